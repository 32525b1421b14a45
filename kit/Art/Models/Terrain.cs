namespace Vantorel.Kit;

/// <summary>Vertex-coloured meshes of stone, land and cloud. Each stands on its origin.</summary>
public static class Terrain
{
    /// <summary>The height of an island's level top.</summary>
    public const float IslandHeight = 0.55f;

    /// <summary>How far an island's shallows reach, when its shore is at 1.</summary>
    public const float IslandReach = 1.35f;

    /// <summary>About 5 wide, with a flat base.</summary>
    public static Mesh Cloud => Stock.Of(static () => new Model(nameof(Cloud))
        .Add(Shapes.Dome(1.25f, sides: 24), Color.White).Scaled(1, 1.1f, 0.6f)
        .Add(Shapes.Dome(0.9f, sides: 20), Color.White).Scaled(1, 1, 0.6f).At(1.3f, 0, 0)
        .Add(Shapes.Dome(0.75f, sides: 16), Color.White).Scaled(1, 1, 0.6f).At(-1.35f, 0, 0)
        .Add(Shapes.Dome(0.48f, sides: 12), Color.White).Scaled(1, 1, 0.6f).At(2.2f, 0, 0)
        .Build());

    public static Mesh Rock(Color stone) => Stock.Of(stone, static stone => new Model(nameof(Rock))
        .Add(Shapes.Sphere(0.85f, sides: 6), stone).FadingTo(stone.Lighter(0.25f)).Roughened(0.17f)
        .Scaled(1.1f, 0.85f, 1).At(0, 0.3f, 0)
        .Add(Shapes.Dome(0.48f, sides: 5), stone).Roughened(0.08f, seed: 2).At(0.95f, -0.05f, -0.3f)
        .Build());

    public static Mesh Crystals(Color color) => Stock.Of(color, static color =>
    {
        var shard = new Model("Shard")
            .Add(Shapes.Lathe([new(0.25f, -0.2f), new(0.45f, 2), new(0, 2.8f)], sides: 5), color.Darker(0.1f))
            .FadingTo(color.Lighter(0.6f)).Build(faceted: true);
        return new Model(nameof(Crystals)).Add(shard).Add(shard).Scaled(0.6f).Turned(30, 0, 0).At(0, 0, 0.25f).InRing(3).Build();
    });

    public static Mesh Starfish(Color color) => Stock.Of(color, static color => new Model(nameof(Starfish))
        .Add(Shapes.Extrude(Outlines.Star(5, 0.3f, 0.13f), 0.08f), color).Turned(90, 0, 0).At(0, 0.02f, 0)
        .Build());

    /// <summary>Land of radius 1 in a ring of foam and shallows. Widen it without making it taller.</summary>
    public static Mesh Island(Color top, Color beach, Color water) => Stock.Of((top, beach, water), static it =>
    {
        const int Sides = 32;
        var island = new Model(nameof(Island))
            .Add(Shapes.Lathe([new(0.82f, 0.4f), new(0.76f, IslandHeight), new(0, IslandHeight)], Sides), it.top)
            .Add(Shapes.Lathe([new(1, 0), new(0.93f, 0.25f), new(0.82f, 0.4f)], Sides), it.beach)
            .Add(Shapes.Ring(0.98f, 1.06f, Sides), Color.White).At(0, 0.03f, 0)
            .Add(Shapes.Ring(1.06f, 1.2f, Sides), it.water.Lighter(0.42f)).At(0, 0.03f, 0)
            .Build();
        foreach (ref var point in island.Positions.Edit())
        {
            var angle = MathF.Atan2(point.Z, point.X);
            point = (point * (1 + 0.07f * MathF.Sin(2 * angle) + 0.05f * MathF.Sin(3 * angle + 1))).WithY(point.Y);
        }
        return island;
    });

    /// <summary>A rounded hill of radius and height 1.</summary>
    public static Mesh Hill(Color color) => Stock.Of(color, static color => new Model(nameof(Hill))
        .Add(Shapes.Lathe([.. Enumerable.Range(0, 9).Select(step => HillSlope(step / 8f))], sides: 20), color)
        .FadingTo(color.Lighter(0.15f))
        .Build());

    /// <summary>A mountain of radius and height 1.</summary>
    public static Mesh Peak(Color stone, Color cap) => Stock.Of((stone, cap), static it => new Model(nameof(Peak))
        .Add(Shapes.Lathe([new(1, -0.1f), new(0.55f, 0.4f), new(0.3f, 0.68f), new(0, 1)], sides: 7), it.stone)
        .Roughened(0.07f).Banded(it.cap, Vector3.Up, 0.66f, 1)
        .Build());

    /// <summary>A table mountain of radius and height 1.</summary>
    public static Mesh Mesa(Color stone) => Stock.Of(stone, static stone => new Model(nameof(Mesa))
        .Add(Shapes.Lathe([new(1, -0.05f), new(0.66f, 0.32f), new(0.58f, 0.92f), new(0.48f, 1), new(0, 1)], sides: 7), stone)
        .Roughened(0.04f).Banded(stone.Lighter(0.28f), Vector3.Up, 0.58f, 0.7f)
        .Build());

    private static Vector2 HillSlope(float inward) => new(1 - inward, MathF.Sin(inward * MathF.PI / 2));
}
