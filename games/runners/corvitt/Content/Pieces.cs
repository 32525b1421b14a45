namespace Vantorel.Games.Corvitt;

/// <summary>What stands on the road.</summary>
internal static class Pieces
{
    /// <summary>Units from the finish line to the gate, which gives it time to open.</summary>
    public const float GateDistance = 5.5f;

    /// <summary>Units from the finish line to where the winner stops, and the road ends.</summary>
    public const float GardenDistance = GateDistance + 5;

    private const float FeatherHeight = 0.85f;
    private const float GardenRadius = 5.6f;

    public static SceneObject Feather() => Node(nameof(Feather)).With(
        Node("Pickup").At(0, FeatherHeight, 0).With(
            Hovering(),
            new CapsuleCollider { Radius = 0.4f, Height = 3 * FeatherHeight, IsTrigger = true },
            new ParticleSystemEmitInvokerMultiple { IDList = [Effects.Sparkle, Effects.Halo] }.As(out var burst),
            Effects.Sound(Effects.Pickup).As(out var near),
            Effects.Sound(Effects.DistantPickup).As(out var far),
            new CorvittFlyPickUpItem { PickupVFX = burst, PickupSound = near, PickupSoundAI = far }));

    /// <summary>Its cone is baked into both surfaces, so that rivals run round it. A graze is forgiven.</summary>
    public static SceneObject Vent() => Node(nameof(Vent), layer: CorvittLayers.Obstacle).With(
        Look(Models.Vent),
        new SphereCollider { Radius = Models.VentRadius / 2, Center = Vector3.Up * Models.VentHeight / 2, IsTrigger = true },
        new CorvittDeathTrigger(),
        Node("Fire").At(0, Models.VentHeight, 0).With(Plumes.Fire(1.1f)));

    /// <summary>The line, at the origin, and the gate and the garden behind it.</summary>
    public static SceneObject Finish(Theme theme) => Node(nameof(Finish)).With(
        Props.FinishLine(Track.DeckWidth),
        Gate(theme, out var gate).At(0, 0, GateDistance),
        Roads.Plaza(theme, GardenRadius).At(0, 0, GardenDistance),
        Node("Garden floor", layer: CorvittLayers.Road).At(0, 0, GardenDistance)
            .With(new MeshCollider { Mesh = Shapes.Circle(GardenRadius, sides: 12) }),
        Node("Trophy").At(0, 0, GardenDistance + 3).With(
            Look(Models.Trophy, Surfaces.Shiny),
            Cues.Celebrate.Raised(2.5f).On(gate, it => it.GateOpened),
            Node("Glitter").At(0, 2.2f, 0)
                .With(Plumes.Glitter(size: 1.8f).As(out var glitter), new CorvittPickupVFX { PS = glitter })),
        new BoxCollider { Size = new(3 * Track.Width, 6, 1), Center = new(0, 2, 0.8f), IsTrigger = true },
        new CorvittWinTrigger { Gate = gate });

    /// <summary>The winged player before the gate, for the menu.</summary>
    public static SceneObject Showpiece(Theme theme)
    {
        var course = new Course().Straight(2).Swerve(50, 8).Straight(6).Swerve(-65, 16).Straight(14);
        return Node(nameof(Showpiece)).With(
            Scenery.Sea(theme, PlayArea.Lane(width: 20, course.Length)).At(0, Track.SeaLevel, 0),
            Roads.Deck(course, theme, Track.DeckWidth, runOut: 0),
            Gate(theme, out _).On(course, course.Length - 1),
            Repeat(9, i => Hovering().At(course.PoseAt(4 + 2.2f * i).Position + Vector3.Up * FeatherHeight)),
            Racers.Mascot().Turned(yaw: 180));
    }

    /// <summary>It leans back to face the camera and does not spin, because a feather seen edge-on is only a stick.</summary>
    private static SceneObject Hovering() => Node(nameof(Hovering)).Turned(pitch: 25)
        .With(new SpinningRenderer { Mesh = Models.Feather, Material = Surfaces.Shiny, DegreesPerSecond = 0, Bob = 0.12f });

    private static SceneObject Gate(Theme theme, out CorvittGateOpen gate)
    {
        const float SwingDegrees = 100;
        var frame = Node(nameof(Gate)).With(
            Look(Models.GatePillars(theme.Accent)),
            Node("Left leaf").At(-Models.LeafWidth, 0, 0).With(Look(Models.GateLeaf, Surfaces.Shiny)).As(out var left),
            Node("Right leaf").At(Models.LeafWidth, 0, 0).Turned(yaw: 180).With(Look(Models.GateLeaf, Surfaces.Shiny))
                .As(out var right));
        gate = new CorvittGateOpen
        {
            OpenDuration = 0.7f,
            RotationStates =
            [
                new() { ObjectTransform = left.Transform, TargetRotation = new(0, -SwingDegrees, 0) },
                new() { ObjectTransform = right.Transform, TargetRotation = new(0, 180 + SwingDegrees, 0) },
            ],
        };
        return frame.With(gate);
    }
}
