/*
 * Builds the scenery around one plan, sized by the plan's rows and width and coloured by its look.
 * Around places a root at the back wall and hangs everything from it in local coordinates: x runs
 * along the wall, and negative z runs out over the floor. Wall and Cupboards make the meshes that
 * depend on the width, and the rest is ready furniture set at fixed distances from the corners,
 * the middle or the near row.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Dwelm;

/// <summary>
/// The house around a plan: papered walls, cupboards over its far row, and floorboards before it. The menu's corner fits inside
/// every one. It is laid out from the middle of the back wall, facing -z as the kit's furniture does.
/// </summary>
internal static class Kitchen
{
    private const float WallHeight = 14;
    private const float SideWallLength = 20;
    private const float StripeWidth = 0.5f;
    private const float Worktop = 1.15f;

    public static SceneObject Around(string plan, RoomLook look)
    {
        // For a plan of 8 rows and 7 columns, side is 3.5 and the root stands at (-4, 0, 3). The
        // turn lays local x along the plan's columns, so things placed from side keep to their
        // corner in wider rooms, and the rug and the cat, placed from rows, stay in front of the
        // nearest row.
        var (rows, width) = Levels.SizeOf(plan);
        var side = width / 2f;
        return Node(nameof(Kitchen)).At(-rows / 2f, 0, (width - 1) / 2f).Turned(yaw: -90).With(
            Themes.Meadow with { Ambient = Color.Hex("#cfc4dc") },
            Node("Floorboards").At(0, -Models.TileDepth, 0).With(
                Look(Shapes.Plane(60, 60), Surfaces.Striped(Color.Hex("#f7d6a0"), Color.Hex("#efc486"), 0.6f))),
            Wall(look, width),
            Wall(look, SideWallLength).At(side, 0, -SideWallLength / 2).Turned(yaw: 90),
            Wall(look, SideWallLength).At(-side, 0, -SideWallLength / 2).Turned(yaw: -90),
            Node("Cupboards").With(Look(Cupboards(look.Cloth, width))),
            Furniture.Window(look.Cloth).At(0, 2.75f, 0).Scaled(1.7f, 1.5f, 1.5f),
            Furniture.BookShelf().At(1.15f - side, 2.7f, 0).Scaled(1.1f),
            Furniture.Picture(Palette.Red).At(side - 1.2f, 2.9f, 0).Scaled(1.6f),
            Oddments.Cake().At(1.1f - side, Worktop, -0.55f).Scaled(1.7f),
            Oddments.Dishes().At(-0.8f, Worktop, -0.6f).Scaled(1.3f, 0.7f, 1.3f),
            Oddments.Duck().At(0.8f, Worktop, -0.6f).Turned(yaw: 210).Scaled(1.2f),
            Furniture.Plant().At(side - 0.9f, Worktop, -0.5f).Scaled(0.9f),
            Furniture.Rug(look.Cloth).At(0, -Models.TileDepth, -rows - 1.9f).Scaled(1.3f, 1, 0.9f),
            Oddments.SleepingCat().At(0.5f, -Models.TileDepth, -rows - 0.9f).Scaled(1.7f));
    }

    /// <summary>It casts no shadow, which would darken half of the floor.</summary>
    private static SceneObject Wall(RoomLook look, float length)
    {
        // The lambda is static and can take nothing from the method, so all that shapes the mesh
        // must be in the pair passed beside it. The stripe count follows the length: 7 for a wall
        // of 7, 20 for a side wall. The box is lifted by half its height less the tile depth, so
        // its foot meets the floorboards, and its face lies at z = 0.
        var paper = Stock.Of((look.Paper, length), static it => new Model("Wallpaper")
            .Add(Shapes.Box(it.length, WallHeight, 0.1f), it.Paper).Striped(it.Paper.Lighter(0.35f), Vector3.Right,
                (int)(it.length / StripeWidth / 2)).At(0, WallHeight / 2 - Models.TileDepth, 0.05f)
            .Add(Shapes.Box(it.length, 1.1f, 0.1f), Palette.Paper).At(0, 0.3f, 0)
            .Build());
        var wall = Node("Wall").With(Look(paper).As(out var renderer));
        renderer.CastsShadows = false;
        return wall;
    }

    /// <summary>
    /// The body reaches from the floorboards to 0.1 below the worktop's surface, and the slab, 0.12
    /// thick, overlaps it by 0.02 so that no gap shows.
    /// </summary>
    private static Mesh Cupboards(Color paint, int count) => Stock.Of((paint, count), static it =>
    {
        // Centres a row of doors one unit apart: with 7, the first is at -3 and the last at 3, one
        // for each column of the plan.
        var first = (1 - it.count) / 2f;
        return new Model(nameof(Cupboards))
            .Add(Shapes.Box(it.count, Worktop + Models.TileDepth - 0.1f, 1.02f), it.paint.Darker(0.15f))
            .At(0, (Worktop - Models.TileDepth - 0.1f) / 2, -0.51f)
            .Add(Shapes.BevelledBox(0.86f, 0.82f, 0.08f, 0.03f), it.paint).At(first, 0.52f, -1.02f).InRow(it.count, Vector3.Right)
            .Add(Shapes.Sphere(0.07f, sides: 8), Palette.Gold).At(first, 0.72f, -1.09f).InRow(it.count, Vector3.Right)
            .Add(Shapes.BevelledBox(it.count, 0.12f, 1.1f, 0.04f), Palette.Paper).At(0, Worktop - 0.06f, -0.55f)
            .Build();
    });
}
