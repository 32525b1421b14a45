/*
 * Shows twelve small demonstrations of motion and effect components side by side on a grid. Build
 * calls one method for each, which returns a finished node with its components already wired
 * together. Within a method, As hands out a part as it is made, so that parts further down can
 * refer to it; the order of the arguments therefore matters. Demonstrations that use themselves
 * up, the explosion and the ragdoll, are made as templates and go through Recurring, which puts
 * out a new copy every three seconds.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class BehavioursGallery : Gallery
{
    /// <summary>
    /// The floor stands on this layer and the projectile's cast mask holds nothing else, so the
    /// trajectory ends at the floor and not at a neighbour's collider.
    /// </summary>
    private const int ObstacleLayer = 8;

    private static readonly Color Coral = Color.Hex("#ff6b57");
    private static readonly Color Gold = Color.Hex("#ffc928");
    private static readonly Color Sky = Color.Hex("#2fa8f5");
    private static readonly Color Violet = Color.Hex("#a55cf2");

    public override string Description => "Motions, placement, ballistics, explosions, ragdolls and after-images.";

    /// <summary>
    /// Both moments fall after the first second, when the copies made by Recurring have started to
    /// act, and before their three seconds are over.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds => [1.3f, 2.4f];

    /// <summary>
    /// The floor's box is 1 high and centred at -0.5, which puts its top at 0, the ground level of
    /// the demonstrations. It has a collider but no look.
    /// </summary>
    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 19, -19), target: new(0, 0.3f, -0.6f), fieldOfView: 41),
        Node("Floor", layer: ObstacleLayer).At(0, -0.5f, 0).With(new BoxCollider { Size = new(60, 1, 60) }),
        Grid(3, 3.2f,
            Bobbing(), Pendulum(), Hop(),
            Rolling(), Wave(), Rings(),
            Trajectory(), Explosion(), Beam(),
            Patrol(), Ragdoll(), AfterImages()),
    ];

    private static SceneObject Cube(float size, Color color) =>
        Node("Cube").With(Look(Shapes.RoundedBox(size, size, size), color));

    /// <summary>
    /// Each cube is 0.25 further on in time than the one before, up to 1 for the fifth, so that the
    /// row moves as a wave and not as one block.
    /// </summary>
    private static SceneObject Bobbing() => Node("Sine").With(Repeat(5, index =>
        Cube(0.4f, Gold).At(0.5f * index - 1, 0.3f, 0).With(
            new SineUpDown { MaxYOffset = 1, Period = 0.6f, TimeOffset = 0.25f * index },
            new ConstantRotationSpeed { Speed = 90 })));

    /// <summary>
    /// The rod is 1.2 long and centred 0.6 below the node, so its upper end lies at the node's
    /// origin, and turning the node swings rod and bob about that point.
    /// </summary>
    private static SceneObject Pendulum() => Node("Pendulum").At(0, 1.8f, 0).With(
        new RotationSinePhysicsStep { Min = new(0, 0, -45), Max = new(0, 0, 45) },
        Node("Rod").At(0, -0.6f, 0).With(Look(Shapes.RoundedBox(0.08f, 1.2f, 0.08f), Violet)),
        Node("Bob").At(0, -1.3f, 0).With(Look(Shapes.Sphere(0.35f), Violet)));

    /// <summary>
    /// The scale curve runs between 1, the squash, and -1, the stretch: the ball stretches at 0.2
    /// and 0.85 of the hop and has its own shape at the top. The start height of 0.27 is the ball's
    /// 0.45 times the squash of 0.6, so these three numbers belong together.
    /// </summary>
    private static SceneObject Hop() => Node("Squash").With(
        Node("Ball").With(Look(Shapes.Sphere(0.45f), Coral)).As(out var ball),
        new SquashStretch
        {
            ScaleTransform = ball.Transform,
            SingleScalingTime = 0.8f,
            ScaleCurveOnMovement = Curve.Through((0, 1), (0.2f, -1), (0.5f, 0), (0.85f, -1), (1, 1)),
            PositionCurveOnMovement = Curve.Through((0, 0), (0.5f, 1), (1, 0)),
            StartLocalPosition = Vector3.Up * 0.27f,
            EndLocalPosition = Vector3.Up * 1.6f,
            SquashScale_1 = new(1.4f, 0.6f, 1.4f),
            StretchScale_m1 = new(0.8f, 1.3f, 0.8f),
        });

    private static SceneObject Rolling() => Cube(0.7f, Sky).Named("Circle and roll").At(0, 0.45f, 0).With(
        new CircleMovement { PrimaryAxisVector = Vector3.Right * 0.8f, SecondaryAxisVector = Vector3.Forward * 0.8f },
        new RotateByDistanceInDirection { Radius = 0.4f });

    private static SceneObject Wave()
    {
        // Integer division makes four rows of four: tile 6 has column 2 and row 1, at x 0.3 and z
        // -0.05. The tiles must exist before the controller, which takes its targets from the
        // node's children.
        var tiles = Node("Wave").With(Repeat(16, i => Cube(0.45f, Coral).At(i % 4 * 0.55f - 0.8f, 0.25f, i / 4 * 0.55f - 0.6f)));
        var wave = new DirectionalWaveAnimationController
        {
            TargetTransforms = [.. tiles.Transform.Children],
            AnimationCurvePosition = Curve.Through((0, 0), (0.5f, 1), (1, 0)),
            AnimationCurveRotation = Curve.Ease(),
            AnimationCurveRotationAmplitude = 360,
        };
        return tiles.With(wave, Every(2.5f, wave.StartAnimation));
    }

    private static SceneObject Rings() => Node("Rings").At(0, 0.2f, 0).With(
        new CirclePositionController { Axis2 = Vector3.Forward, RandomOffsetAxis = Vector3.Zero, RadiusIncrease = 0.33f }
            .As(out var rings),
        new PositionSpawnController
        {
            Template = Template("Bead").With(Look(Shapes.Sphere(0.15f), Violet)),
            PositionController = rings,
            SpawnCount = 37,
        },
        new ObjectRotatorY { YRotationSpeed = 30 });

    /// <summary>
    /// The last component needs the projectile, the tip and the line, so it comes after them. The
    /// shot's body is kinematic, so gravity does not pull it away while its aim swings.
    /// </summary>
    private static SceneObject Trajectory() => Node("Trajectory").With(
        Node("Shot").At(-1.1f, 0.3f, 0).With(
            Look(Shapes.Sphere(0.25f), Sky),
            new Body { IsKinematic = true },
            new SineAxisRotation { Axis = Vector3.Right, AngleRange = new(-78, -64), InitialRotation = new(0, 90, 0) },
            new Projectile { Speed = 5.3f, SphereRadius = 0.1f, CastMask = LayerMask.Of(ObstacleLayer) }.As(out var projectile)),
        Cube(0.25f, Coral).As(out var tip),
        new LineRenderer { Width = 0.08f, StartColor = Sky, EndColor = Coral }.As(out var line),
        new ProjectileTrajectoryLineRenderer { Projectile = projectile, LineRenderer = line, EndArrowTransform = tip.Transform });

    private static SceneObject Explosion()
    {
        // The eight cubes form a block of two by two by two: index 5 lies at x 0.22, y 1.02 and z
        // -0.2. They are 0.42 apart with colliders of 0.38, which leaves gaps, so the pieces do
        // not start out pressed together.
        var crate = Template("Crate").With(Repeat(8, i => Cube(0.4f, Gold).With(new BoxCollider { Size = new(0.38f) })
            .At(i % 2 * 0.42f - 0.2f, i / 4 * 0.42f + 0.6f, i / 2 % 2 * 0.42f - 0.2f)));
        var pieces = crate.Transform.Children.Select(piece => piece.Owner);
        // A copy blows up after one second, and a delay of 2 on top of that comes to the three
        // seconds that Recurring gives it.
        crate.With(new ExplodeEffect { Objects = [.. pieces], ForceAmount = 2, DelayBeforeDestroy = 2 }.As(out var effect));
        return Recurring("Explode", crate, effect.Execute);
    }

    /// <summary>
    /// The emitter is turned to face along x, 2.2 from the wall's centre, which is also the longest
    /// cast. The ray lies from 0 to 1 along the emitter's forward axis, so scaling the emitter on
    /// that axis lengthens it from its near end. The gold cube slides 0.8 to either side and so
    /// cuts the beam and frees it again.
    /// </summary>
    private static SceneObject Beam() => Node("Beam").At(0, 0.5f, 0).With(
        Cube(0.4f, Violet).At(-1.1f, 0, 0),
        Node("Wall").At(1.1f, 0, 0).With(Look(Shapes.RoundedBox(0.2f, 1, 2), Violet), new BoxCollider { Size = new(0.2f, 1, 2) }),
        Cube(0.6f, Gold).With(
            new BoxCollider { Size = new(0.6f) },
            new SineAxisPosition { Axis = Vector3.Forward, MinOffset = -0.8f, MaxOffset = 0.8f, Period = 0.4f }),
        Node("Emitter").At(-1.1f, 0, 0).Turned(yaw: 90).With(
            new ScaleObjectRaycastWorld { MaxCastDistance = 2.2f },
            Node("Ray").At(0, 0, 0.5f).With(FlatLook(Shapes.Box(0.08f, 0.08f, 1), Coral))));

    /// <summary>
    /// The patrol moves at the speed that goes with the walk clip, so that the feet do not seem to
    /// slide.
    /// </summary>
    private static SceneObject Patrol() => Node("Patrol").With(
        new Character(Sky) { Graph = AnimationGraph.Of(Moves.Walk) },
        new Body { IsKinematic = true },
        new LocalRightPatrolMovementController { InitialX = 0, MinX = -0.6f, MaxX = 0.6f, Speed = Moves.WalkSpeed });

    private static SceneObject Ragdoll()
    {
        var doll = Template("Doll").Turned(yaw: 180).With(new Character(Coral) { HasRagdoll = true }.As(out var figure));
        var bones = figure.Ragdoll.Bodies;
        // As a change of velocity the shove does not depend on the bone's mass. It is wired to
        // OnDiePosition below, so Die sets it off.
        var shove =
            new RigidbodyAddForceEffect { Rigidbody = bones[^1], Force = new(0, 4, 9), ForceMode = ForceKind.VelocityChange };
        doll.With(shove, new SimpleAnimationController().As(out var controller), new GenericRagdoll
        {
            RagdollRootObject = figure.Figure,
            RagdollRigidbodies = [.. bones],
            AC = controller,
            OnDiePosition = { { shove, it => it.Execute() } },
        }.As(out var ragdoll));
        figure.Controller.Graph = AnimationGraph.Of(Moves.Wave).Parameter("Speed");
        return Recurring("Ragdoll", doll, ragdoll.Die);
    }

    private static SceneObject AfterImages()
    {
        // Runner and ghost are given the same graph, so that a pose cached from the one fits the
        // other.
        var running = AnimationGraph.Of(Moves.Run);
        var runner = Node("After-images").With(new Character(Violet) { Graph = running }.As(out var figure));
        return runner.With(
            new CircleMovement { PrimaryAxisVector = new(0.6f, 0, 0), SecondaryAxisVector = Vector3.Forward, AngleSpeed = 200 },
            new RotationByDeltaPositionController { LerpFactor = 1 },
            new SkinnedMeshRendererAfterImageController
            {
                CanCache = true,
                AfterImageDuration = 0.9f,
                AfterImageMaterial = Material.Lit(Violet.WithAlpha(0.6f)),
                CacheAnimator = figure.Controller,
                CacheTransform = runner.Transform,
                Template = FacelessGhost(running),
            });
    }

    private static SceneObject FacelessGhost(AnimationGraph graph)
    {
        var ghost = Template("Ghost").With(new Character(Violet) { Graph = graph }.As(out var figure));
        // Leaves the skin as the one enabled renderer, since that is what the after-image
        // controller is given; inactive objects are searched too, so that none of their renderers
        // shows up later.
        foreach (var renderer in ghost.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Enabled = renderer == figure.Skin;
        return ghost.With(new SkinnedMeshRendererAfterImageInstanceController { SkinnedMeshRenderer = figure.Skin });
    }

    /// <summary>Stands up a fresh copy of a template every few seconds, which does something of its own after one.</summary>
    private static SceneObject Recurring(string name, SceneObject template, Action action)
    {
        // One constant sets both a copy's life and the wait for the next, so that copies follow
        // each other without piling up.
        const float Lifetime = 3;
        // The trigger and the timer go on the template before the spawner is made, so that the
        // copies carry them. Both callers pass a method of a component that sits on the template
        // itself.
        template.With(new InvokeTimedTrigger { Event = { action } }, new DestroyTimed { TimeToDestoy = Lifetime });
        var stand = Node(name);
        return stand.With(
            new InstantiateAtRandomPositionsEffect { Count = 1, TransformList = [stand.Transform], TemplateList = [template] }
                .As(out var spawner),
            Every(Lifetime, spawner.Execute));
    }

    /// <summary>
    /// The range is made from a single number, so the effect repeats at an even pace although its
    /// type allows for random delays.
    /// </summary>
    private static RepeatedRandomTimedEffect Every(float seconds, Action action) =>
        new() { StartWhenEnabled = true, LoopDelayRange = new(seconds), Event = { action } };
}
