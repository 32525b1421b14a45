/*
 * Checks emission, playback, lifetime, shapes and drawing of particle systems. Tests create a
 * system with Add, advance the shared headless game, and then look at it in two ways: Read copies
 * out the live particles, while Drawn collects what a camera would be given to draw. The two can
 * differ, since a kept particle may exist without being drawn. Dispose closes each test by
 * requiring that no error was logged.
 */
namespace Vantorel.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose()
    {
        var errors = _game.Errors;
        // The game is shut down before the assertion, so a test that logged errors still releases
        // it.
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void EmitsAreCountableAtOnceStayWhereTheyWereMadeAndRespectTheLimit()
    {
        var system = Add(new() { StartSpeed = 0, MaxParticles = 6, PlaysWhenEnabled = false });

        system.Emit(2);
        system.Owner.At(5, 0, 0);
        system.Emit(new ParticleOverrides(Position: Vector3.Up, StartSize: 2));
        // Three places are left of six, so only three of these ten appear. They start at x = 5,
        // where the object now is, while the earlier ones stay behind.
        system.Emit(10);

        Assert.Equal([0, 0, 0, 5, 5, 5], Read(system).Select(particle => particle.Position.X));
        Assert.Equal((Vector3.Up, 2), (Read(system)[2].Position, Read(system)[2].StartSize));
        _game.RunFor(1.1f);
        Assert.Equal(0, system.Count);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(7)]
    public void RatesAndBurstsGiveTheSameCountsAtAnyFrameRate(int frameRate)
    {
        App.FrameRate = frameRate;
        // The long lifetime keeps particles from expiring, so Count equals the number emitted. One
        // run gives 5 + 3 from the bursts and 10 from the rate, whose last half particle is
        // dropped: 18.
        var once = Add(new() { Rate = 10.5f, Loops = false, Bursts = { new(5), new(3, Time: 0.99f) }, StartLifetime = 99 });
        // Two particles come at 0, 0.5, 1 and 1.5 seconds, so the eighth dates the end of the
        // wait. The upper bound of 1.7 allows for the coarse frames at a rate of 7.
        var looping = Add(new() { Duration = 0.5f, Bursts = { new(2) }, StartLifetime = 99 });

        _game.RunUntil(() => once.Count > 5 && looping.Count == 8);

        Assert.Equal(18, once.Count);
        Assert.InRange(Clock.Now, 1.49f, 1.7f);
    }

    [Fact]
    public void ARateOverDistanceSpreadsParticlesAlongTheWayTravelled()
    {
        var system = Add(new() { RatePerDistance = 1, StartSpeed = 0 });
        _game.Step(5);
        // The object jumps 4 units between two frames, and the four particles must be spread along
        // the way instead of piling up at its end.
        system.Owner.At(4, 0, 0);
        _game.Step(5);

        Assert.Equal([1, 2, 3, 4], Read(system).Select(particle => particle.Position.X));
    }

    [Theory]
    [InlineData(false, new[] { 0f, 2, 3 })]
    [InlineData(true, new[] { 0f, 1, 2, 3 })]
    public void AZeroLifetimeRemovesOrOnlyHidesAndTheOrderHolds(bool keeps, float[] left)
    {
        var system = Add(new() { KeepsParticles = keeps, StartSpeed = 0 });
        for (var i = 0; i < 4; i++)
            system.Emit(new ParticleOverrides(new Vector3(i, 0, 0)));

        var particles = Read(system);
        // The second particle's life ends here. It vanishes from the drawing in both cases, but
        // with KeepsParticles it still holds its place in the list.
        particles[1].StartLifetime = 0;
        system.WriteParticles(particles);
        _game.Step(2);

        Assert.Equal(left, Read(system).Select(particle => particle.Position.X));
        Assert.Equal([0, 2, 3], Drawn().Select(instance => instance.Pose.Translation.X));
        _game.RunFor(2);
        Assert.Equal(keeps ? 4 : 0, system.Count);
    }

    [Fact]
    public void PlayPauseAndStopReachChildrenOnlyWhenAsked()
    {
        var (parent, child) = (Stream(), Stream());
        // A plain object lies between the two systems, so reaching the child means searching below
        // direct children.
        Scene.Add(Node("Parent").With(parent, Node("Between").With(Node("Child").With(child))));

        parent.Play(withChildren: false);
        Assert.Equal((true, false), (parent.IsPlaying, child.IsPlaying));
        parent.Play();
        _game.RunFor(0.5f);
        parent.Pause();
        var frozen = Read(child);
        _game.RunFor(2);
        Assert.NotEmpty(frozen);
        // Read returned a copy, so equality shows that two seconds of pause changed nothing about
        // the particles.
        Assert.Equal(frozen, Read(child));

        // A plain stop ends emission but lets living particles age. After 0.7 seconds the older
        // ones have expired and the younger ones have not, so the count drops without reaching
        // zero.
        parent.Stop();
        _game.RunFor(0.7f);
        Assert.InRange(child.Count, 1, frozen.Length - 1);
        parent.Stop(withChildren: true, ParticleStop.StopAndClear);
        Assert.Equal((0, 0, true), (parent.Count, child.Count, child.IsStopped));

        static ParticleSystem Stream() => new() { Rate = 20, PlaysWhenEnabled = false };
    }

    [Fact]
    public void ASingleRunIsNotRestartedWhileItEmitsAndEndsWithItsLastParticle()
    {
        var system = Add(new() { Loops = false, Duration = 0.2f, Bursts = { new(4) } });
        _game.Step(2);
        // A restart here would fire the burst again and give 8 particles instead of 4.
        system.Play();
        _game.RunFor(0.5f);
        // Emission ended at 0.2 seconds, but the system counts as playing until its last particle
        // is gone.
        Assert.Equal((4, true), (system.Count, system.IsPlaying));

        _game.RunFor(0.6f);
        Assert.False(system.IsPlaying);
        system.Play();
        _game.Step();
        Assert.Equal(4, system.Count);
    }

    [Fact]
    public void GravityPullsDownInTheWorldAndLocalParticlesFollowTheirObject()
    {
        var system = Add(new() { Space = ParticleSpace.Local, StartSpeed = 0, Gravity = 2, StartLifetime = 9 });
        // The tilt separates the two frames: gravity taken in local space would pull the particle
        // sideways in the world.
        system.Owner.Turned(pitch: 90);
        system.Emit(1);
        _game.RunFor(1);
        system.Owner.At(3, 0, 0);

        // Falling for one second at 2 gives half of 2, so y = -1. The x of 3 comes from moving the
        // object without another step, which shows that the current pose is used for drawing.
        Near.Equal(new Vector3(3, -1, 0), Assert.Single(Drawn()).Pose.Translation, 0.06f);
    }

    [Fact]
    public void AMeshParticleShowsItsNegatedAnglesAndItsSizeAndColourOverLife()
    {
        var rotation = Quaternion.FromEuler(30, 70, 0);
        var system = Add(new()
        {
            Mesh = Shapes.Box(),
            StartSize = 4,
            SizeOverLife = Curve.Linear(1, 0),
            ColorOverLife = new Gradient(Color.White, Color.Red),
        });
        system.Emit(1);
        // An age of 0.5 is halfway through life: size 4 shrinks to 2, and the tint is midway
        // between white and red.
        system.WriteParticles([Read(system)[0] with { Rotation = -rotation.Euler, Age = 0.5f }]);

        var drawn = Assert.Single(Drawn());
        // One transformed vector checks both rotation and scale, because its length is the size.
        Near.Equal(rotation * Vector3.Forward * 2, Vector3.TransformNormal(Vector3.Forward, drawn.Pose));
        Assert.True(drawn.Tint.IsNear(new Color(1, 0.5f, 0.5f)));
    }

    [Fact]
    public void EveryShapeKeepsItsParticlesInsideItself()
    {
        // The sprite is 2 units wide with only its right pixel opaque, so particles may appear at
        // x from 0 to 1. The replacement texture separately limits y to between 0 and 0.5, and the
        // mask case must obey both.
        var rightHalf = Sprite.FromPixels(2, 1, [Color.Clear, Color.White]).With(pixelsPerUnit: 1);
        var topHalf = Sprite.FromPixels(1, 2, [Color.Clear, Color.White]).Texture;
        (EmitterShape Shape, Func<Vector3, Vector3, bool> Holds)[] cases =
        [
            (EmitterShape.Sphere(2), (at, heading) => at.Length() <= 2 && Vector3.Dot(at, heading) >= 0),
            (EmitterShape.Hemisphere(1), (at, _) => at.Z >= 0),
            (EmitterShape.Cone(20).Pointing(Vector3.Up), (_, heading) => Vector3.Angle(heading, Vector3.Up) < 20.1f),
            (EmitterShape.Circle(3, rimOnly: true), (at, _) => at.Z == 0 && MathF.Abs(at.Length() - 3) < 1e-3f),
            (EmitterShape.Box(2, 0, 4), (at, _) => at is { X: >= -1 and <= 1, Y: 0, Z: >= -2 and <= 2 }),
            (EmitterShape.Mask(rightHalf) with { Texture = topHalf }, (at, _) => at is { X: >= 0 and <= 1, Y: >= 0 and <= 0.5f }),
        ];

        Assert.All(cases, each =>
        {
            var system = Add(new() { Shape = each.Shape });
            system.Emit(200);
            // Nothing is stepped, so positions and velocities are those at birth.
            Assert.Equal(200, Read(system).Count(particle => each.Holds(particle.Position, particle.Velocity)));
        });
    }

    [Fact]
    public void ACopyTakesTheSettingsAndSharesAssetsButStartsEmpty()
    {
        var mask = Sprite.FromPixels(1, 1, [Color.White]);
        var original = Add(new() { Mesh = Shapes.Box(), Shape = EmitterShape.Mask(mask), Bursts = { new(3) }, Rate = 1 });
        _game.Step();

        var copy = Scene.Copy(original);

        Assert.Equal((3, 0), (original.Count, copy.Count));
        Assert.Equal((original.Mesh, mask), (copy.Mesh, copy.Shape.Sprite));
        // The copy runs its own burst on its first frame, though the original has already fired.
        _game.Step();
        Assert.Equal(3, copy.Count);
    }

    [Fact]
    public void ASteadyStreamMakesNoGarbage()
    {
        Add(new() { Rate = 300, Style = ParticleStyle.Stretched, SizeOverLife = Curve.Ease(1, 0) });
        var (view, camera) = (new DrawList(), AddCamera());
        // The first run lasts two seconds, so that buffers have grown and particles are dying as
        // fast as they are born before allocation is measured.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                _game.Step();
                view.Collect(camera);
            }
        }
    }

    private static ParticleSystem Add(ParticleSystem system) => Scene.Create("Particles").Add(system);

    private static Camera AddCamera() => Scene.Create("Camera").At(0, 0, -30).Add(new Camera());

    private static Particle[] Read(ParticleSystem system)
    {
        // The buffer has room for the system's maximum, so nothing is cut off, and the slice drops
        // the unused tail.
        var buffer = new Particle[system.MaxParticles];
        return buffer[..system.ReadParticles(buffer)];
    }

    private static DrawInstance[] Drawn()
    {
        var view = new DrawList();
        // Each call adds another camera to the scene, 30 units back along z.
        view.Collect(AddCamera());
        return view.Surfaces.Instances.ToArray();
    }
}
