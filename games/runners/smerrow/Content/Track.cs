/*
 * Gives the level builder a template for each letter that a level text can use, along with the
 * lane, step and roadside measures. Pickups come from one method and obstacles share another, so
 * the tag and trigger that other code relies on are set in one place for each kind.
 */
namespace Vantorel.Games.Smerrow;

/// <summary>What stands on the road.</summary>
internal static class Track
{
    public const float Width = 10.4f;

    /// <summary>
    /// Also sets how far the moving saw slides: two lanes make 4 units, from -2 to 2, in a slot 6
    /// long.
    /// </summary>
    private const float LaneWidth = 2;

    /// <summary>Laid out by place, a row of pickups this far apart runs through the rainbow.</summary>
    private const float StepLength = 2.5f;

    /// <summary>The letters of the level texts.</summary>
    public static GenericStraightRunnerLevelController Builder(Transform finish) => new()
    {
        FinishLineTransform = finish,
        LaneSize = LaneWidth,
        QuantSize = StepLength,
        FinishLineUnitOffsetAfterLastContent = 6,
        SideObjectTemplate = Template("Crayons").With(Look(Models.Crayons)),
        SideObjectSpacing = 14,
        SideX = Width / 2 + 1,
        LevelPieceList =
        [
            new() { ID = "b", PieceTemplate = Pickup(isRandom: true) },
            new() { ID = "r", PieceTemplate = Pickup(isRandom: false) },
            new() { ID = "X", PieceTemplate = Template("Spikes").With(Obstacle().With(Look(Models.Spikes))) },
            new() { ID = "S", PieceTemplate = Saw(travel: 0) },
            new() { ID = "M", PieceTemplate = Saw(travel: 2 * LaneWidth) },
        ],
    };

    /// <summary>
    /// The painted part has a renderer of its own, which the pickup receives, so that it can be
    /// coloured apart from the plain part.
    /// </summary>
    private static SceneObject Pickup(bool isRandom) => Template("Pickup place").With(
        Node("Pickup", SmerrowPickup.PickupTag).With(
            new SphereCollider { Radius = 0.7f, Center = Vector3.Up * 0.15f, IsTrigger = true },
            Node("Paint").With(Look(StandingBrush.Painted, Color.White).As(out var paint), Look(StandingBrush.Plain)),
            new SmerrowPickup { MyMeshRenderer = paint, UseRandomColor = isRandom, ScaleDuration = 0.2f }));

    /// <summary>A brush that stands in a blob of its paint.</summary>
    private static Tool StandingBrush { get; } = new(
        new Model("Pickup paint").Add(Models.Blob).Add(Standing(Models.FlatBrush.Painted)).Build(),
        Standing(Models.FlatBrush.Plain));

    /// <summary>
    /// The inner model applies the quarter turn that stands the brush up, and only then does the
    /// outer one lean it. Painted and plain parts both pass through here, which keeps them aligned.
    /// </summary>
    private static Mesh Standing(Mesh brush) =>
        new Model("Standing brush").Add(new Model("Upright").Add(brush).Turned(90, 0, 0).Build()).Turned(12, 0, -18).Build();

    /// <summary>
    /// Looks are added under this node, and the saw's slide moves the node itself, so the trigger
    /// travels with the blade while the slot stays put.
    /// </summary>
    private static SceneObject Obstacle() => Node("Obstacle", SmerrowObstacle.ObstacleTag).With(
        new SmerrowObstacle(),
        new BoxCollider { Size = new(1.4f, 1.6f, 0.5f), Center = Vector3.Up * 0.5f, IsTrigger = true });

    /// <param name="travel">Units that it slides from side to side.</param>
    private static SceneObject Saw(float travel) => Template("Saw").With(
        Look(Models.SawSlot(travel + 2)),
        Obstacle().At(-travel / 2, 0, 0).With(
            travel == 0 ? null : new TweenPlayer
            {
                EndValue = Vector3.Right * (travel / 2), Duration = 1.3f, Ease = Ease.InOutSine, Loops = Tween.Forever,
                LoopsBackAndForth = true,
            },
            Node("Axle").At(0, 0.5f, 0).With(Look(Models.SawBlade), new TweenPlayer
            {
                Property = TweenedProperty.LocalRotation, EndValue = new(0, 0, -360), IsRelative = true, Duration = 0.9f,
                Ease = Ease.Linear, Loops = Tween.Forever,
            })));
}
