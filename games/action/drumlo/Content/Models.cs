/*
 * Builds the game's meshes out of simple shapes. The public meshes hand a builder to Stock.Of,
 * along with a colour where the mesh depends on one; the builders are static lambdas and cannot
 * capture anything, so such a value has to be passed in. CellPlaces is shared: it lays out the
 * cells of Comb here and the loose pieces in Meadow. Foliage and Pointer are helpers for the tree
 * and the arrow.
 */
namespace Vantorel.Games.Drumlo;

internal static class Models
{
    /// <summary>
    /// Sets both the outline of a cell and the spacing in CellPlaces, so the cells keep fitting
    /// together when it changes.
    /// </summary>
    private const float CellRadius = 1.55f;
    private const int CombRings = 2;

    /// <summary>Its wings are the part that is not quite opaque, which is how its shader knows them.</summary>
    public static Mesh Bee => Stock.Of(static () => new Model(nameof(Bee))
        .Add(Shapes.Sphere(0.3f, sides: 10), Palette.Gold).Striped(Palette.Ink, Vector3.Up, 2)
        .Scaled(1, 1.5f, 1).Pointing(Vector3.Forward)
        .Add(Shapes.Sphere(0.22f, sides: 7), Palette.Yellow).At(0, 0.05f, 0.48f)
        .Add(Shapes.Sphere(0.07f, sides: 4), Palette.Ink).At(0.12f, 0.12f, 0.63f).Mirrored()
        .Add(Shapes.Cone(0.025f, 0.26f, sides: 3), Palette.Ink).Turned(25, 0, -20).At(0.11f, 0.35f, 0.58f).Mirrored()
        .Add(Shapes.Cone(0.06f, 0.2f, sides: 4), Palette.Ink).Pointing(Vector3.Back).At(0, 0, -0.52f)
        .Add(Shapes.Circle(0.3f, sides: 8), Color.White.WithAlpha(0.5f)).Scaled(1, 1, 0.62f).Turned(-14, 20, 24)
        .At(0.36f, 0.38f, 0.06f).Mirrored()
        .Build());

    /// <summary>
    /// The white copy is wider and longer but thinner than the red one, and lies 0.01 lower, so it
    /// shows as a rim around it.
    /// </summary>
    public static Mesh Arrow => Stock.Of(static () => new Model(nameof(Arrow))
        .Add(Pointer(0.1f), Palette.Red).Turned(90, 0, 0)
        .Add(Pointer(0.06f), Color.White).Scaled(1.22f, 1.16f, 1).Turned(90, 0, 0).At(0, -0.01f, 0.01f)
        .Build());

    /// <summary>
    /// The orange core is 3.9 deep against the yellow's 3.6, so it stands out of the yellow instead
    /// of being buried in it.
    /// </summary>
    public static Mesh Cell => Stock.Of(static () => new Model(nameof(Cell))
        .Add(Shapes.Extrude(Outlines.Polygon(6, CellRadius), 3.6f, bevel: 0.15f), Palette.Yellow)
        .Add(Shapes.Extrude(Outlines.Polygon(6, 0.76f * CellRadius), 3.9f, bevel: 0.2f), Palette.Orange)
        .FadingTo(Palette.Gold, Vector3.Down)
        .Build());

    /// <summary>
    /// Rows run from -2 to 2 and hold 3, 4, 5, 4 and 3 cells, 19 in all. Each row is centred on x =
    /// 0: the middle one spans columns -2 to 2, about 5.37 units either way, while a row of four
    /// spans -1.5 to 1.5 and so falls into the gaps. Dividing by 2f matters, as whole-number
    /// division would lose that half cell.
    /// </summary>
    public static IEnumerable<Vector3> CellPlaces =>
        from row in Enumerable.Range(-CombRings, 2 * CombRings + 1)
        let cells = 2 * CombRings + 1 - Math.Abs(row)
        from column in Enumerable.Range(0, cells)
        select new Vector3(MathF.Sqrt(3) * (column - (cells - 1) / 2f), 1.5f * row, 0) * CellRadius;

    /// <summary>
    /// The capsules are drips under the lowest row, whose centres are at -4.65. The last one is
    /// mirrored, which makes three drips.
    /// </summary>
    public static Mesh Comb => Stock.Of(static () => CellPlaces
        .Aggregate(new Model(nameof(Comb)), (comb, place) => comb.Add(Cell).At(place))
        .Add(Shapes.Capsule(0.5f, 3.4f, sides: 8), Palette.Gold).At(0, -6.6f, 0)
        .Add(Shapes.Capsule(0.4f, 2, sides: 8), Palette.Gold).At(2.7f, -6.3f, 0).Mirrored()
        .Build());

    /// <summary>Three blades, 1 tall.</summary>
    public static Mesh Tuft => Stock.Of(static () =>
    {
        var blade = new Mesh();
        // The middle point is the tip, at height 1 and shifted forward so that the blade leans.
        // The order of the points decides which side is the front.
        blade.Positions.Set([new(-0.11f, 0, 0.06f), new(0.08f, 1, 0.36f), new(0.11f, 0, 0.06f)]);
        blade.Triangles.Set([0, 1, 2]);
        // Needs the positions and triangles set above, since the normals are worked out from them.
        blade.RecalculateNormals();
        return new Model(nameof(Tuft)).Add(blade, Color.White).InRing(3).Build();
    });

    /// <summary>Its origin is its head. The stem is long enough to reach the ground from any swarm.</summary>
    public static Mesh Flower(Color petals) => Stock.Of(petals, static petals => new Model(nameof(Flower))
        .Add(Shapes.Tube([new(0, -24, 0), new(0.7f, -8, 0), new(0, -0.2f, 0)], 0.4f, 0.28f, smoothing: 2, sides: 5),
            Palette.Green)
        .Add(Shapes.Sphere(1, sides: 6), Palette.Green).Scaled(2.2f, 0.2f, 0.9f).Turned(0, 0, 30).At(2.4f, -6, 0)
        .Add(Shapes.Sphere(1, sides: 6), petals).Scaled(1.15f, 0.3f, 1.9f).Turned(-20, 0, 0).At(0, 0.5f, 2.4f).InRing(7)
        .Add(Shapes.Dome(1.4f, sides: 8), Palette.Gold).Scaled(1, 0.75f, 1)
        .Build());

    /// <summary>Stands beside the origin, with a bough for the comb and a crown above the highest flight.</summary>
    public static Mesh Tree(Color leaves) => Stock.Of(leaves, static leaves => new Model(nameof(Tree))
        .Add(Shapes.Tube([new(-13, -1, 3), new(-12, 14, 3), new(-10.5f, 28, 2), new(-7, 44, 1)], 3.2f, 1.7f, smoothing: 2),
            Palette.Brown)
        .Add(Shapes.Cone(5.5f, 5, 2.8f, sides: 8), Palette.Brown).At(-13, 2, 3)
        .Add(Shapes.Tube([new(-11, 22, 2.5f), new(-5, 25, 1), new(1, 26, 0), new(6, 39, 0)], 1.4f, 0.8f, smoothing: 2),
            Palette.Brown)
        .Add(Shapes.Cone(1.5f, 5.5f, 0.5f, sides: 8), Palette.Gold).At(0, 23, 0)
        .Add(Foliage(leaves)).Scaled(14).At(-6, 54, 1)
        .Add(Foliage(leaves)).Scaled(10).At(7, 46, -2)
        .Add(Foliage(leaves)).Scaled(10).At(-19, 46, 1)
        .Add(Foliage(leaves)).Scaled(9).At(-6, 45, -11).Mirrored(Vector3.Forward)
        .Build());

    /// <summary>
    /// The sphere has radius 1, so the scales in Tree are the crown's radii, from 9 to 14.
    /// </summary>
    private static Mesh Foliage(Color leaves) =>
        new Model(nameof(Foliage)).Add(Shapes.Sphere(1), leaves).FadingTo(leaves.Lighter(0.3f)).Build();

    /// <summary>
    /// Gives one half of the outline, from the tip at 0.55 down to the tail at -0.45, so the arrow
    /// is 1 long before scaling.
    /// </summary>
    private static Mesh Pointer(float thickness) => Shapes.Extrude(
        Outlines.Symmetric(new(0, 0.55f), new(0.4f, 0), new(0.16f, 0), new(0.16f, -0.45f)), thickness, bevel: 0.025f);
}
