/*
 * Checks that a cue answers events, contacts and lifecycle changes with a sound, a particle burst
 * and a camera shake at the right place. The tests share one cue definition, attach it to objects
 * or play it directly, step the game, and then read the live state of the scene through Voices and
 * Particles. Since xUnit makes a new instance for each test case, nothing carries over between
 * them. Dispose also asserts that no errors were logged, so an error fails any test here.
 */
namespace Vantorel.Tests;

public sealed class CueTests : IDisposable
{
    private static readonly Vector3 Place = new(5, 2, 30);

    private readonly HeadlessGame _game = new();
    private readonly Cue _cue = new(Sounds.Pop, Bursts.Halo()) { Shake = Cue.Jolt, Climbs = true };

    public void Dispose()
    {
        Assert.Empty(_game.Errors);
        _game.Dispose();
    }

    [Fact]
    public void ACopyAnswersItsOwnEventsAndTheAnswerOutlivesIt()
    {
        var camera = Scene.Create("Camera", new Camera()).Require<Camera>();
        // One event is handed over directly and the other through a function that picks it from
        // the component. Both ways must lead to the copy's own events, though the wiring was done
        // on the template.
        var template = Template("Crate").With(
            new Source().As(out var source), _cue.On(source.OnAuthored), _cue.On(source, it => it.OnRunTime));
        var crate = Scene.Copy(template, Place, Quaternion.Identity).Require<Source>();

        crate.OnAuthored.Invoke(1);
        crate.OnRunTime.Invoke(1);
        // The crate is destroyed before a frame has run, so the particles and the sound cannot
        // depend on its survival.
        Scene.DestroyNow(crate.Owner);
        _game.Step(2);

        Assert.Equal([Place, Place], Particles());
        // Two plays in the same frame give two particles but share one voice.
        Assert.Single(Voices());
        // The shake moves the camera's view only; its transform stays put, so code that reads or
        // sets the position is not disturbed.
        Assert.False(camera.View.Translation.IsNearZero);
        Assert.True(camera.Owner.Transform.Position.IsNearZero);
        Assert.Equal(0, crate.OnRunTime.GetListenerCount());

        _game.RunFor(1);
        Assert.Empty(Particles());
        Assert.True(camera.View.Translation.IsNearZero);
    }

    [Fact]
    public void AThingThatVanishesInPlayIsAnsweredButOneThatGoesWithItsLevelIsNot()
    {
        var scene = new GameplayScene().Open(_game).Play();
        var level = Scene.Create("Level", Repeat(2, _ => Node("Thing").At(Place).With(_cue.OnVanishing())));
        // Ending a round destroys the level, which is the kind of vanishing that must go
        // unanswered.
        scene.Manager.OnUnsetup.AddListener(_ => Scene.Destroy(level));
        _game.Step(3);

        // Only one of the two things goes during play. The other remains in the level, to be taken
        // down with it after the loss.
        Scene.Destroy(level.Transform.Children[0].Owner);
        _game.Step(2);
        Assert.Equal([Place], Particles());

        scene.LoseAndContinue();
        _game.Step(2);
        Assert.False(level.Exists());
        Assert.Empty(Particles());
    }

    [Fact]
    public void APooledThingIsAnsweredWhereItAppears()
    {
        var template = Template("Spark").With(_cue.OnEnabling());
        // Spawning and despawning first fills the pool, so the next spawn reuses an object. That
        // first appearance ends before a frame runs and must leave no particle.
        Pool.Instance.Despawn(Pool.Instance.Spawn(template));
        // The position is set after the spawn has enabled the object, so the cue has to wait
        // before reading it, or it would answer at the old place.
        Pool.Instance.Spawn(template).Position = Place;
        _game.Step(2);

        Assert.Equal([Place], Particles());
    }

    [Theory]
    [InlineData(true, "Ball", 1)]
    [InlineData(true, "Other", 0)]
    [InlineData(false, "Ball", 1)]
    [InlineData(false, "Other", 0)]
    public void AContactIsAnsweredWhereItHappens(bool isTrigger, string tag, int answers)
    {
        Scene.Create("Floor",
            new BoxCollider { Size = new Vector3(100, 1, 100), IsTrigger = isTrigger },
            isTrigger ? _cue.OnTouch(tag) : _cue.OnImpact(tag: tag));
        var ball = Scene.Add(Node("Ball", "Ball").At(Place).With(new SphereCollider { Radius = 0.5f }, new Body()));

        // The floor's top is at 0.5 and the ball's radius is 0.5, so it touches at a height of 1.
        // Stopping at 1.05 catches it just before or at contact, and four more frames let the
        // contact be reported.
        _game.RunUntil(() => ball.Transform.Position.Y < 1.05f);
        _game.Step(4);

        Assert.Equal(answers, Particles().Count(position => position.XZ.IsNear(Place.XZ, 0.1f)));
    }

    [Fact]
    public void SoundsFollowTheVolumeAndClimbInARun()
    {
        var audio = new AudioManager { AudioSourceEffects = new SoundSource() };
        Scene.Create("Audio", audio.AudioSourceEffects, audio);
        audio.ChangeVolume(0.2f);

        _cue.Play(Place);
        // A few frames separate the plays, so the second gets its own voice while the first still
        // sounds, and it climbs to a higher pitch.
        _game.Step(4);
        _cue.Play(Place);
        Assert.Equal([(0.2f, 1), (0.2f, Note.Ratio(2))], Voices().Select(voice => (voice.Volume, voice.Pitch)));

        audio.SetIsUnmuted(false);
        // Two seconds of quiet end the run, so the pitch is back at 1; muting shows as a volume of
        // zero, not as a missing voice.
        _game.RunFor(2);
        _cue.Play(Place);
        Assert.Equal([(0f, 1f)], Voices().Select(voice => (voice.Volume, voice.Pitch)));
    }

    [Fact]
    public void PlayingMakesNoObjectsAndLittleGarbageAndDrawsNoDice()
    {
        Dice.Seed(7);
        // The first batch creates what is reused later, and the second after it lets those sounds
        // and particles finish before counting.
        PlayMany();
        _game.RunFor(1);
        var (objects, bytes) = (Scene.ObjectCount, GC.GetAllocatedBytesForCurrentThread());

        PlayMany();

        // Each new shake, and each voice on its first use, takes a little.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - bytes, 0, 2000);
        Assert.Equal(objects, Scene.ObjectCount);
        // A fresh generator with the same seed gives the same first value only if nothing has
        // drawn from the dice since seeding, so cues cannot upset a seeded game.
        Assert.Equal(new Scatter(7).Value, Dice.Value);

        static void PlayMany()
        {
            for (var i = 0; i < 500; i++)
                Cues.Hit.Play(Place);
        }
    }

    [Fact]
    public void EverySoundIsShortAndSoftAndEndsInSilence()
    {
        // Sounds are found by reflection, so a newly added property is checked without touching
        // this test.
        Assert.All(typeof(Sounds).GetProperties().Select(property => (SoundClip)property.GetValue(null)!), clip =>
        {
            Assert.InRange(clip.Length, 0.03f, 1.5f);
            Assert.InRange(clip.Samples.ToArray().Max(MathF.Abs), 0.08f, 0.9f);
            // A clip that stops far from zero would end in an audible click.
            Assert.InRange(clip.Samples[^1], -0.01f, 0.01f);
        });
    }

    private static List<SoundSource> Voices() => Scene.FindAll<SoundSource>().FindAll(voice => voice.IsPlaying);

    private static IEnumerable<Vector3> Particles() => Scene.FindAll<ParticleSystem>().SelectMany(system =>
    {
        // The query runs anew each time it is enumerated, with a buffer sized to the particles
        // alive at that moment.
        var particles = new Particle[system.Count];
        system.ReadParticles(particles);
        return particles.Select(particle => particle.Position);
    });

    private sealed class Source : Component
    {
        public readonly InspectorEvent<int> OnAuthored = new();
        public readonly SafeEvent<int> OnRunTime = new();
    }
}
