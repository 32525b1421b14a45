/*
 * Sets four small demonstrations on one stage: a particle preview, a predicted shot, a sprite with
 * its own mesh and a walker on a navigation surface. The helper methods build one exhibit each and
 * join its components by passing references within the tree. Those references come from As and
 * Holding as the arguments are evaluated from left to right, so an object has to be written before
 * the component that uses it.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class PreviewsGallery : Gallery
{
    public override string Description =>
        "Previews of particles, a predicted shot (Space fires), a sprite's geometry and click-to-walk";

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(new(0, 13, -13), new(0, 0, 1)).With(new ParticleSystemPreviewSceneManager(), new MidiExampleUsage()),
        Particles().At(-2.5f, 0, 6),
        Prediction(),
        Node("Sprite").At(2.5f, 1.5f, 6).With(new SpriteRenderer { Sprite = Icons.Trophy.With() }, new SpriteMeshOverride()),
        Walking(),
    ];

    /// <summary>
    /// The fountain and the hole are made ahead of the last controller, which takes both. It is
    /// given a radius of 1 around the hole, which hangs at height 3, 0.8 to the side of the
    /// emitter.
    /// </summary>
    private static SceneObject Particles() => Node("Preview").With(
        Node("Fountain").With(new ParticleSystem
        {
            Loops = false, Rate = 120, Shape = EmitterShape.Cone(25).Pointing(Vector3.Up), StartSpeed = 4,
            StartColor = Palette.Blue,
        }.As(out var fountain)),
        WorldLabel("", 0.5f, Palette.Ink).At(0, 0.3f, -1),
        Node("Hole").At(0.8f, 3, 0).Holding(out Transform hole),
        new ParticleSystemPreviewController(),
        new DebugTestKillParticlesInProximityController { PS = fountain, TargetTransform = hole, TargetRadius = 1 });

    /// <summary>
    /// The floor box is 1 high and centred at -0.5, so its top lies at 0, where the wall (2 high,
    /// centred at 1) stands. Muzzle and wall share z 2, at x -3 and 3. The source controller gets
    /// the simulation, the muzzle, the obstacle root and a ball template whose collider radius,
    /// 0.25, equals the visible one.
    /// </summary>
    private static SceneObject Prediction() => Node("Prediction").With(
        Node("Obstacles").As(out var obstacles).With(
            Node("Floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(30, 1, 30) }),
            Node("Wall").At(3, 1, 2).With(
                Look(Shapes.Box(0.4f, 2, 2), Palette.Slate), new BoxCollider { Size = new(0.4f, 2, 2) },
                    new DebugTestColliderBounds())),
        Node("Muzzle").At(-3, 0.5f, 2).Turned(pitch: -45, yaw: 90).Holding(out Transform muzzle),
        new LineRenderer { Width = 0.12f, StartColor = Palette.Red, EndColor = Palette.Gold },
        new PredictionSimulationController().As(out var simulation),
        new PredictionSourceController
        {
            PredictionController = simulation, ReferenceTransform = muzzle, ObstacleRootObject = obstacles, Force = 8.5f,
            MaxIterations = 90,
            TemplateToPredict = Template("Ball").With(
                Look(Shapes.Sphere(0.25f), Palette.Red), new SphereCollider { Radius = 0.25f, Bounciness = 0.6f }, new Body()),
        });

    /// <summary>
    /// The surface is limited to layer 8, so AllOnLayer(8) on the yard must name the same layer or
    /// the ground is left out of the build. The enable trigger calls Build on the surface at first
    /// enable.
    /// </summary>
    private static SceneObject Walking()
    {
        var yard = Node("Yard").At(0, 0.02f, -3).With(Look(Shapes.Plane(7, 5), Palette.Sand));
        // The walker's root stays on the ground and its ball is raised by 0.5, its radius, so that
        // it rests on the root's level. The targeting component gets the same two components that
        // sit on the walker.
        return Node("Walking").With(
            yard.With(new NavigationSurface { Layers = LayerMask.Of(8) }.As(out var surface), new EnableTrigger
            {
                TriggerOnFirstEnable = true, EnabledEvent = { { surface, it => it.Build() } },
            }).AllOnLayer(8),
            Node("Walker").At(0, 0, -3).With(
                Node("Body").At(0, 0.5f, 0).With(Look(Shapes.Sphere(0.5f), Palette.Green)),
                new Body { IsKinematic = true }, new NavigationAgent(),
                new NavMeshEntityController().As(out var entity), new NavMeshAgentVelocityView().As(out var velocity),
                new TestNavMeshSurfaceTargeting { NavMeshEntityController = entity, NavMeshAgentVelocityView = velocity }));
    }
}
