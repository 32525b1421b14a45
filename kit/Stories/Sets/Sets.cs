/*
 * Assembles places for stories as trees of scene objects, three indoors and one outdoors. The
 * indoor ones start from Room, which gives light, floor and a wall, and set their furniture at
 * offsets from the Wall constant, so that changing it moves wall and furniture together.
 * Unqualified helpers such as Table, Node and Look come from Furniture through the static using.
 * OnTable, OvenDoor and OnSofa give points on that furniture, and have to keep agreeing with where
 * it is placed.
 */
using static Vantorel.Kit.Stories.Furniture;

namespace Vantorel.Kit.Stories;

/// <summary>Where stories play, furnished around the <see cref="Marks"/>. They fill every <see cref="Shot"/>.</summary>
public static class Sets
{
    /// <summary>How far behind the middle of the stage a room's wall stands.</summary>
    private const float Wall = 2.6f;

    /// <summary>
    /// The floor runs 10 units each way from the middle, so it still lies under the camera of
    /// Shot.Opening at z -9.
    /// </summary>
    private const float RoomSize = 20;
    private const float WallHeight = 9;
    private const float PanelHeight = 1.05f;
    private const float StripeWidth = 0.35f;

    /// <summary>Where things stand on the table of the bakery or the parlour.</summary>
    public static Vector3 OnTable => TablePlace + Vector3.Up * TableTop;

    /// <summary>The mouth of the bakery's oven.</summary>
    public static Vector3 OvenDoor => new(0, 1, Wall - 1.05f);

    /// <summary>Where the parlour's cat sleeps.</summary>
    public static Vector3 OnSofa => new(0.05f, 0.54f, Wall - 0.65f);

    private static Vector3 TablePlace => new(0, 0, -0.5f);

    /// <summary>
    /// OvenDoor lies 1.05 before the wall and the oven 0.5, so moving the oven here means changing
    /// OvenDoor by the same amount.
    /// </summary>
    public static SceneObject Bakery(Color paper, Color paint) =>
        Room(paper, paint, Surfaces.Chequered(Palette.Paper, paint.Lighter(0.5f), 0.7f)).With(
            Oven().At(0, 0, Wall - 0.5f),
            Counter(paint).At(-2, 0, Wall - 0.45f),
            Counter(paint).At(2, 0, Wall - 0.45f),
            BreadShelf().At(1.6f, 1.75f, Wall),
            BreadShelf().At(1.6f, 2.45f, Wall),
            Window(Palette.Red.Lighter(0.15f)).At(-1.5f, 2.2f, Wall),
            Picture(Palette.Red).At(-3.1f, 2.3f, Wall),
            Bunting().At(0, 3.9f, Wall - 0.6f),
            Table(Palette.Red).At(TablePlace));

    /// <summary>
    /// The cat is turned round because creatures face +z, which is away from the camera.
    /// </summary>
    public static SceneObject Parlour(Color paper, Color cloth) =>
        Room(paper, Palette.Paper, Surfaces.Striped(Palette.Wood, Surfaces.BandOf(Palette.Wood), 0.45f)).With(
            Rug(cloth.Lighter(0.2f)).At(0, 0, -0.2f),
            Sofa(cloth).At(0, 0, Wall - 0.55f),
            Oddments.SleepingCat().At(OnSofa).Turned(yaw: 180),
            Lamp(Palette.Gold).At(-1.65f, 0, Wall - 0.5f),
            Plant().At(1.7f, 0, Wall - 0.5f),
            Window(cloth).At(1.3f, 2.45f, Wall),
            Window(cloth).At(-3.2f, 2.45f, Wall),
            Picture(Palette.Red).At(-0.55f, 2.2f, Wall).Turned(roll: 4),
            BookShelf().At(-0.95f, 2.95f, Wall),
            Table(Palette.Paper).At(TablePlace));

    public static SceneObject ThroneRoom()
    {
        var stone = Color.Hex("#b9b4f0");
        // The carpets' heights of 0.01 and 0.02 keep them from flickering against the floor and
        // each other, and the gold one, 0.3 wider, shows as a 0.15 border down each side. Repeat
        // counts side as 0 and 1, so 2.5 * side - 1.25 gives -1.25 and 1.25, a symmetrical pair.
        return Room(stone, stone.Darker(0.2f), Surfaces.Chequered(Palette.Paper, Palette.Steel, 0.9f)).With(
            Node("Carpet").At(0, 0.01f, -3).With(Look(Shapes.Plane(2.9f, 11), Palette.Gold)),
            Node("Carpet").At(0, 0.02f, -3).With(Look(Shapes.Plane(2.6f, 11), Palette.Red.Darker(0.12f))),
            Throne(Palette.Red).At(0, 0, Wall - 0.55f),
            Repeat(2, side => Bundle(
                Banner(Palette.Teal).At(2.5f * side - 1.25f, 2.6f, Wall - 0.05f),
                Pillar().At(4.2f * side - 2.1f, 0, Wall - 0.4f),
                Window(Palette.Red).At(6.8f * side - 3.4f, 2.5f, Wall),
                Plant().At(2.8f * side - 1.4f, 0, Wall - 0.5f))));
    }

    /// <summary>
    /// The bank is a child of the pond, so it shares the pond's stretch of 1.3. The flowers run
    /// from x -2 to 2, and i * 2 % 3 goes 0, 2, 1, which staggers them at z -1.5, -2.1 and -1.8.
    /// </summary>
    public static SceneObject Park(Theme theme) => Node(nameof(Park)).With(
        Scenery.Land(theme, PlayArea.Box(9, 18, Vector3.Back * 3), density: 1.5f),
        Node("Path").At(0, 0.01f, 0).With(Look(Shapes.Plane(400, 2.2f), Palette.Sand)),
        Node("Pond").At(1.4f, 0.01f, 5.2f).Scaled(1.3f, 1, 1).With(
            Look(Shapes.Circle(1.9f), Surfaces.Water(theme)),
                Node("Bank").With(Look(Shapes.Torus(1.9f, 0.12f, 32), Palette.Sand))),
        Oddments.Duck().At(1.3f, 0, 4.6f).Turned(yaw: 230),
        Bench(Palette.Wood).At(-0.9f, 0, 1.9f),
        StreetLamp().At(1.6f, 0, 1.6f),
        Piece(Plants.Tree(theme.Foliage)).At(-2.2f, 0, 5),
        Piece(Plants.Tree(Palette.Pink.Lighter())).At(2.8f, 0, 9),
        Repeat(9, i => Piece(Plants.Flower(i % 2 == 0 ? Palette.Pink : Color.White))
            .At(0.5f * i - 2, 0, -1.5f - 0.3f * (i * 2 % 3)).Scaled(0.45f)));

    /// <summary>
    /// The static lambda cannot reach the parameters, so the colours travel in the tuple; whatever
    /// else the wall comes to depend on must join it.
    /// </summary>
    private static SceneObject Room(Color paper, Color panels, Material floor) => Node(nameof(Room)).With(
        Themes.Meadow with { Ambient = Color.Hex("#cfc4dc") },
        Node("Floor").With(Look(Shapes.Plane(RoomSize, RoomSize), floor)),
        Node("Wall").At(0, 0, Wall).With(Look(Stock.Of((paper, panels), static it => WallModel(it.paper, it.panels)))));

    /// <summary>
    /// The paper's face is at z 0.01, the stripes' at 0 and the panels' at -0.03, so each layer
    /// shows in front of the last. Stripes repeat every 0.7, and 20 / 0.35 / 2 = 28.57 is cut to
    /// 28: their centres run from -9.65 to 9.25, and a 29th would stick out past the wall's edge at
    /// 10.
    /// </summary>
    private static Mesh WallModel(Color paper, Color panels) => new Model("Wall")
        .Add(Shapes.Box(RoomSize, WallHeight, 0.1f), paper).At(0, WallHeight / 2, 0.06f)
        .Add(Shapes.Box(StripeWidth, WallHeight, 0.01f), paper.Lighter(0.22f))
            .At(StripeWidth - RoomSize / 2, WallHeight / 2, 0.005f)
        .InRow((int)(RoomSize / StripeWidth / 2), Vector3.Right * 2 * StripeWidth)
        .Add(Shapes.Box(RoomSize, PanelHeight, 0.06f), panels).At(0, PanelHeight / 2, 0)
        .Add(Shapes.BevelledBox(RoomSize, 0.09f, 0.14f, 0.02f), Color.White).At(0, PanelHeight, 0)
        .Add(Shapes.BevelledBox(RoomSize, 0.16f, 0.12f, 0.02f), Color.White).At(0, 0.08f, 0)
        .Build();
}
