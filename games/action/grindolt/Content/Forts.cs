/*
 * Builds the platforms of a raid from meshes and plain colliders. Fort puts the bridge, paving,
 * back wall and towers together in a space whose origin is the landing, with +z leading into the
 * yard. Lengths derive from YardDistance and YardSide, so the bridge ends where the paving begins
 * and the wall stands at the far edge. Wall serves both the back wall and the low ramparts.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>A platform: a bridge to land on at the origin, and ahead of it a paved yard before a wall with two towers.</summary>
internal static class Forts
{
    /// <summary>
    /// Marks the bridge and the paving only; walls and towers share their layer but carry the Wall
    /// tag.
    /// </summary>
    public const string FloorTag = "Floor";

    /// <summary>From the landing to the middle of the yard.</summary>
    public const float YardDistance = 10.5f;

    /// <summary>
    /// 10.5 + 3.85 = 14.35, from the landing to the far edge of the paving. Raid uses it to end a
    /// fort's stretch of the course.
    /// </summary>
    public const float Length = YardDistance + YardSide / 2;

    private const float YardSide = 7.7f;
    /// <summary>
    /// Has to be odd: the colours alternate by tile number, which gives a chequerboard only if a
    /// row has an odd count, and the middle tile then sits on the yard's centre.
    /// </summary>
    private const int Tiles = 7;
    private const float BridgeWidth = 3.7f;
    private const float BridgeStart = -2;
    /// <summary>
    /// 10.5 - 3.85 + 2 = 8.65, so a bridge that starts at -2 meets the paving at 6.65.
    /// </summary>
    private const float BridgeLength = YardDistance - YardSide / 2 - BridgeStart;
    /// <summary>
    /// Has to be even, since the two shades are laid as rows of half the planks.
    /// </summary>
    private const int Planks = 16;
    private const float WallHeight = 1.5f;
    private const float Depth = 3;

    private static readonly Color Stone = Palette.Mist;

    /// <summary>
    /// The dark row starts half a plank in and the light row one and a half, and both step by two
    /// planks, so the shades interlock. The posts are centred at -1 and reach from 0.5 down to
    /// -2.5, which is below the sea at -1.8.
    /// </summary>
    private static Mesh Bridge => field ??= new Model(nameof(Bridge))
        .Add(Plank, Palette.Wood).At(0, -0.1f, BridgeLength / Planks * 0.5f)
        .InRow(Planks / 2, Vector3.Forward * 2 * BridgeLength / Planks)
        .Add(Plank, Palette.Wood.Lighter(0.18f)).At(0, -0.1f, BridgeLength / Planks * 1.5f)
        .InRow(Planks / 2, Vector3.Forward * 2 * BridgeLength / Planks)
        .Add(Shapes.Box(BridgeWidth - 0.3f, 0.2f, BridgeLength), Palette.Brown).At(0, -0.28f, BridgeLength / 2)
        .Add(Shapes.Cylinder(0.17f, Depth, bevel: 0.05f, sides: 8), Palette.Brown)
        .At(BridgeWidth / 2, 0.5f - Depth / 2, 0.2f).Mirrored().InRow(4, Vector3.Forward * (BridgeLength - 0.5f) / 3)
        .Build();

    private static Mesh Plank => Shapes.BevelledBox(BridgeWidth, 0.2f, BridgeLength / Planks - 0.04f, 0.035f);

    /// <summary>
    /// Both floor colliders have their tops at height 0, so there is no step where the bridge meets
    /// the yard.
    /// </summary>
    public static SceneObject Fort(Theme theme) => Node(nameof(Fort)).With(
        Node(nameof(Bridge), FloorTag, GrindoltLayers.Ground).At(0, 0, BridgeStart).With(
            Look(Bridge), Solid(BridgeWidth, 1.5f, BridgeLength, new(0, -0.75f, BridgeLength / 2))),
        Node("Paving", FloorTag, GrindoltLayers.Ground).At(0, 0, YardDistance).With(
            Look(Paving(theme)), Solid(YardSide, Depth, YardSide, Vector3.Down * Depth / 2)),
        Wall(YardSide - 1, WallHeight).At(0, 0, Length - 0.4f),
        Tower(theme).At(-YardSide / 2 + 0.4f, 0, Length - 0.4f),
        Tower(theme).At(YardSide / 2 - 0.4f, 0, Length - 0.4f));

    /// <summary>Cover that swallows axes, too low to hide whoever gets stuck behind it.</summary>
    public static SceneObject Rampart(float x, float z) => Wall(width: 1.7f, height: 0.75f).At(x, 0, z).Turned(yaw: -12 * x);

    /// <summary>
    /// One merlon more than the whole 1.1s in the width: 6.7 gives 7 and a rampart of 1.7 gives 2.
    /// The width must be at least 1.1, because a lone merlon would make the spacing divide by zero.
    /// The outer merlons end flush with the wall, and the collider reaches up to their middle.
    /// </summary>
    private static SceneObject Wall(float width, float height) => Masonry(nameof(Wall)).With(
        Look(Stock.Of((width, height, merlons: (int)(width / 1.1f) + 1), static it => new Model(nameof(Wall))
            .Add(Shapes.BevelledBox(it.width, it.height, 0.6f, 0.06f), Palette.Steel).At(0, it.height / 2, 0)
            .Striped(Palette.Steel.Lighter(0.2f), Vector3.Up, (int)(it.height / 0.7f))
            .Add(Shapes.BevelledBox(it.width + 0.1f, 0.16f, 0.74f, 0.04f), Stone).At(0, it.height, 0)
            .Add(Shapes.BevelledBox(0.56f, 0.36f, 0.6f, 0.06f), Stone).At(0.28f - it.width / 2, it.height + 0.2f, 0)
            .InRow(it.merlons, Vector3.Right * (it.width - 0.56f) / (it.merlons - 1))
            .Build())),
        new BoxCollider { Size = new(width, height + 0.2f, 0.7f), Center = Vector3.Up * (height / 2 + 0.1f), Friction = 0 });

    /// <summary>
    /// Only the roof differs between themes, so its colour is the whole key. The shaft reaches from
    /// -2.8 to 3.2, with its foot under water.
    /// </summary>
    private static SceneObject Tower(Theme theme) => Masonry(nameof(Tower)).With(
        Look(Stock.Of(theme.Accent, static roof => new Model(nameof(Tower))
            .Add(Shapes.Cylinder(0.8f, 6, sides: 14), Palette.Steel).FadingTo(Stone).At(0, 0.2f, 0)
            .Add(Shapes.Cylinder(0.96f, 0.4f, bevel: 0.08f, sides: 14), Palette.Paper).At(0, 3.2f, 0)
            .Add(Shapes.Cone(1.05f, 1.5f, 0.04f, sides: 14), roof).At(0, 4.15f, 0)
            .Add(Shapes.Sphere(0.14f, sides: 8), Palette.Gold).At(0, 4.95f, 0)
            .Add(Shapes.Capsule(0.17f, 0.7f, sides: 8), Palette.Slate).Scaled(1, 1, 0.4f).At(0, 2.3f, -0.78f)
            .Build())),
        new CapsuleCollider { Radius = 0.85f, Height = 7, Center = Vector3.Up * 1.2f, Friction = 0 });

    private static SceneObject Masonry(string name) => Node(name, Grindolt_Tags.Wall, GrindoltLayers.Ground);

    /// <summary>
    /// The slab's top lies at -0.12, inside the tiles, which are 0.3 thick and end at height 0.
    /// </summary>
    private static Mesh Paving(Theme theme) => Stock.Of((top: theme.Ground, theme.Rock), static it =>
    {
        const float Side = YardSide / Tiles;
        var paving = new Model(nameof(Paving))
            .Add(Shapes.BevelledBox(YardSide - 0.1f, Depth, YardSide - 0.1f, 0.1f), it.Rock.Darker(0.15f))
            .FadingTo(it.Rock).At(0, -0.12f - Depth / 2, 0);
        // The remainder gives the column and the quotient the row, both counted from the middle.
        // Tile 0 lands at (-3.3, -3.3), tile 24 at the centre and tile 48 at (3.3, 3.3).
        for (var tile = 0; tile < Tiles * Tiles; tile++)
        {
            paving.Add(Shapes.BevelledBox(Side, 0.3f, Side, 0.04f), tile % 2 == 0 ? it.top : Surfaces.BandOf(it.top))
                .At((tile % Tiles - Tiles / 2) * Side, -0.15f, (tile / Tiles - Tiles / 2) * Side);
        }
        return paving.Build();
    });

    private static BoxCollider Solid(float width, float height, float length, Vector3 centre) =>
        new() { Size = new(width, height, length), Center = centre };
}
