/*
 * Builds the templates that the layout and Ride copy, and the figures and pieces of the menu.
 * Balloons and arches both carry a Balloon component, whose Setup replaces the white tint of the
 * catalogue with the element's colour. Piece and colour IDs are separate lists: "b" is a balloon
 * in one, blue in the other.
 */
namespace Vantorel.Games.Lurivo2;

/// <summary>The runner, and what the level texts put on the road.</summary>
internal static class Pieces
{
    public const float RoadWidth = 6;

    private const float RunnerHeight = 2.6f;
    private const float BalloonSize = 1.3f;

    /// <summary>The colours of the level texts, by their initials.</summary>
    public static List<Lurivo2ColorData> Colors() =>
    [
        new() { ID = "r", Color = Palette.Red },
        new() { ID = "o", Color = Palette.Orange },
        new() { ID = "y", Color = Palette.Gold },
        new() { ID = "g", Color = Palette.Green },
        new() { ID = "b", Color = Palette.Blue },
        new() { ID = "v", Color = Palette.Purple },
    ];

    /// <summary>An arch spans the road, and goes in the middle lane.</summary>
    public static List<GenericStraightRunnerLevelSerializableData> Catalogue() =>
    [
        new() { ID = "b", PieceTemplate = Balloon(Color.White) },
        new() { ID = "A", PieceTemplate = Arch(Color.White) },
    ];

    /// <summary>
    /// Collider and pop point belong to the root, which neither swings nor scales with Bob. The pop
    /// height is therefore multiplied by BalloonSize here: 1.2 * 1.3 = 1.56, near the sphere's
    /// middle at 1.16 * 1.3.
    /// </summary>
    public static SceneObject Balloon(Color tint) => Template("Balloon").With(
        Node("Bob").Scaled(BalloonSize).With(
            Look(BalloonMesh, Surfaces.Shiny).As(out var look),
            new TweenPlayer
            {
                Property = TweenedProperty.LocalRotation, EndValue = new(6, 0, 9), Duration = 1.1f, Ease = Ease.InOutSine,
                Loops = Tween.Forever, LoopsBackAndForth = true,
            }),
        new SphereCollider { Radius = 0.65f, Center = Vector3.Up, IsTrigger = true },
        new Balloon { Skin = Tinted(look, tint), PopPoints = [Vector3.Up * 1.2f * BalloonSize] });

    /// <summary>
    /// The trigger fills the road's width from the ground to 3 units up, so the runner meets it in
    /// any lane.
    /// </summary>
    public static SceneObject Arch(Color tint) => Template("Arch").With(
        Look(ArchMesh, Surfaces.Shiny).As(out var look),
        new BoxCollider { Size = new(RoadWidth, 3, 0.3f), Center = Vector3.Up * 1.5f, IsTrigger = true },
        new Balloon { Skin = Tinted(look, tint), PopPoints = [OnArch(0.15f), OnArch(0.4f), OnArch(0.6f), OnArch(0.85f)] });

    public static Character Figure(AnimationGraph graph) =>
        new(Outfit.Casual(Palette.Gold)) { Height = RunnerHeight, Hair = Hairdos.Spiky(Hairdos.Ginger), Graph = graph };

    public static SceneObject Runner()
    {
        // Tied to Levels.RunOut: 0.9 seconds at 10 make 9 units, and an even slowdown over 0.5
        // seconds adds 2.5, together 11.5. Change one alone and the runner stops off the plaza's
        // middle.
        const float Speed = 10;
        // OnReachTrackEnd cross-fades to "Cheer" by name, so rename the state in both places.
        var figure = Figure(new AnimationGraph("Runner").State("Run", Moves.Run).State("Cheer", Moves.Cheer));
        var runner = Node("Runner").With(
            figure, figure.Capsule(), new Body { IsKinematic = true }, Node("Dust").With(Plumes.DustTrail()));
        var mover = new GenericCurveMovementController
        {
            MyRigidbody = runner.Require<Body>(),
            MyTransform = runner.Transform,
            CurveAlignedTransformRotation = runner.Transform,
            CurveAlignedTransformCenteredPosition = Node("Centre line").As(out var centre).Transform,
            InitialUnitSpeed = Speed,
            MovementSpeedAfterFinishLine = Speed,
            MovementTimeAfterFinishLineConstant = 0.9f,
            MovementTimeAfterFinishLineSlowdownToStop = 0.5f,
            OnReachTrackEnd =
            {
                { figure.Controller, it => it.CrossFade("Cheer", 0.2f) },
                { figure.Figure.Transform, it => it.TweenTurn(Vector3.Up * 180, 0.4f) },
                new WinLoseGameEffect().As(out var outcome).WinGame,
            },
        };
        // The mover sits on the root, so when Ride.Unsetup retires its owner, runner and centre
        // line go too.
        return Template("Ride").With(mover, outcome, runner.With(Cues.Celebrate.On(mover.OnReachTrackEnd)), centre);
    }

    private static Mesh BalloonMesh => Stock.Of(static () => new Model(nameof(Balloon))
        .Add(Shapes.Sphere(0.56f), Color.White).Tapered(Vector3.Down, 0.6f).At(0, 1.16f, 0)
        .Add(Shapes.Cone(0.09f, 0.14f, sides: 6), Color.White).At(0, 0.58f, 0)
        .Add(Shapes.Cylinder(0.018f, 0.55f, sides: 4), Color.White).At(0, 0.27f, 0)
        .Build());

    private static Mesh ArchMesh => Stock.Of(static () =>
    {
        // Being odd, it puts one ball at the crown (7 / 14 = 0.5) and equal shades at both feet.
        const int Balls = 15;
        var arch = new Model(nameof(Arch));
        for (var i = 0; i < Balls; i++)
            arch.Add(Shapes.Sphere(0.45f, sides: 14), Color.White.Shaded(i % 2 == 0 ? 1 : 0.86f)).At(OnArch(i / (Balls - 1f)));
        return arch.Build();
    });

    /// <summary>
    /// Half an ellipse from right to left: 0 gives (3.35, 0.4), 0.5 gives (0, 3.6), 1 gives (-3.35,
    /// 0.4).
    /// </summary>
    private static Vector3 OnArch(float fraction) =>
        new(MathF.Cos(MathF.PI * fraction) * (RoadWidth / 2 + 0.35f), 0.4f + MathF.Sin(MathF.PI * fraction) * 3.2f, 0);

    private static MeshRenderer Tinted(MeshRenderer look, Color tint)
    {
        look.Tint = tint;
        return look;
    }
}
