/*
 * Checks how particles meet colliders and triggers, with each test running its own headless game.
 * A Listener on the emitting object records what the particle hooks report: objects struck, and
 * the frames in which particles crossed a trigger. In the trigger test it also recolours the
 * crossing particles from inside the hook, so their final colours tell which crossings were
 * reported.
 */
namespace Vantorel.Tests;

public class ParticlePhysicsTests
{
    [Theory]
    [InlineData(ParticleSpace.World)]
    [InlineData(ParticleSpace.Local)]
    public void FastParticlesBounceOffAThinWallWhichIsReportedOnceAFrame(ParticleSpace space)
    {
        using var game = new HeadlessGame();
        // At speed 50 a particle covers about 0.8 in a frame of a sixtieth of a second, far more
        // than the pane's 0.02, so testing end positions alone would miss it.
        var pane = new Vector3(0.02f, 9, 9);
        Scene.Add(Node("Trigger").At(1, 0, 0).With(new BoxCollider { Size = pane, IsTrigger = true }));
        Scene.Add(Node("Other layer", layer: 9).At(2, 0, 0).With(new BoxCollider { Size = pane }));
        // The collider sits on a child while the body is on the parent, and the parent is the
        // object that must be reported.
        var wall = Scene.Add(Node("Wall").At(3, 0, 0).With(
            new Body { IsKinematic = true }, Node("Pane").With(new BoxCollider { Size = pane })));
        Scene.Add(Node("Hose").Turned(yaw: 90).With(
            new ParticleSystem
            {
                Space = space,
                Shape = EmitterShape.Cone(1),
                StartSpeed = 50,
                CollidesWith = LayerMask.AllBut(9),
                Bounciness = 0.5f,
            }.As(out var hose),
            new Listener().As(out var listener)));

        hose.Emit(20);
        game.Step(10);

        // Twenty particles hit, yet the wall is listed once. The trigger and the pane on the
        // excluded layer are not listed at all.
        Assert.Equal([wall], listener.Struck);
        var particles = new Particle[20];
        Assert.Equal(20, hose.ReadParticles(particles));
        Assert.All(particles, particle => Near.Equal(25, particle.Velocity.Length(), 0.1f));
        Assert.True(hose.Bounds.Max.X < 3);

        hose.ImpactWear = 1;
        hose.Emit(5);
        game.Step(10);
        // Full wear removes the five new particles on impact, while the first twenty are already
        // flying away. Their hit adds a second report.
        Assert.Equal((20, 2), (hose.Count, listener.Struck.Count));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ParticlesThatEnterAndLeaveATriggerCanBeReadAndWrittenBack()
    {
        using var game = new HeadlessGame();
        Scene.Add(Node("Field").With(
            new ParticleSystem { StartSpeed = 0 }.As(out var field), new Listener().As(out var listener)));
        // The third point lies about 0.64 from (5, 0, 0), outside the ball's radius of 0.5 but
        // inside its bounding box, so it must stay white.
        foreach (var position in (Vector3[])[new(0, 0, 0), new(5, 0, 0), new(5.45f, 0.45f, 0)])
            field.Emit(new ParticleOverrides(position));
        var ball = Scene.Create("Ball").Add(new SphereCollider { Radius = 0.5f });
        field.SetTrigger(2, ball);

        game.Step(3);
        // The move makes the first particle leave and the second enter in the same frame. That
        // counts as one more crossing call, two in all with the first entry.
        ball.Owner.At(5, 0, 0);
        game.Step(3);

        var particles = new Particle[3];
        field.ReadParticles(particles);
        Assert.Equal([Color.Blue, Color.Red, Color.White], particles.Select(particle => particle.StartColor));
        Assert.Equal(2, listener.Crossings);
        Assert.Empty(game.Errors);
    }

    private sealed class Listener : Component
    {
        public List<SceneObject> Struck { get; } = [];

        public int Crossings { get; private set; }

        protected override void WhenParticlesHit(SceneObject other) => Struck.Add(other);

        protected override void WhenParticlesCrossedTriggers()
        {
            Crossings++;
            Paint(ParticleCrossing.Entered, Color.Red);
            Paint(ParticleCrossing.Left, Color.Blue);
        }

        /// <summary>
        /// Reads the particles of one kind of crossing and writes them back recoloured, in the same
        /// order and number, so each colour lands on the particle it was read from.
        /// </summary>
        private void Paint(ParticleCrossing crossing, Color color)
        {
            var (system, particles) = (Owner.Require<ParticleSystem>(), new List<Particle>());
            system.ReadCrossing(crossing, particles);
            system.WriteCrossing(crossing, particles.ConvertAll(particle => particle with { StartColor = color }));
        }
    }
}
