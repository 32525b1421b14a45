/*
 * Checks the meshes that shapes and models build: that they are closed, face outwards, have the
 * right size, are shared and are coloured along clean cuts. A table of named solids feeds one test
 * that measures volume, bounds and normals. The other tests look at the sharing of equal shapes
 * and at bands and stripes, which are cut into the mesh and not just painted on its corners.
 */
namespace Vantorel.Tests;

public class ModellingTests
{
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes can be worked out by hand: the capsule of radius 1 and height 4 has 2π + 4π/3 =
    /// 10.47. A new entry becomes a test case through SolidNames.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Make, float Volume, Vector3 Size)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3), 6, new(1, 2, 3)),
        ["bevelled box"] = (() => Shapes.BevelledBox(1, 2, 3), 6, new(1, 2, 3)),
        ["box rounded to a ball"] = (() => Shapes.RoundedBox(2, 2, 2, radius: 9, steps: 8), 4.19f, new(2)),
        ["sphere"] = (() => Shapes.Sphere(1, sides: 32), 4.19f, new(2)),
        ["tiny sphere"] = (() => Shapes.Sphere(0.01f, sides: 32), 4.19e-6f, new(0.02f)),
        ["dome"] = (() => Shapes.Dome(1, sides: 32), 2.09f, new(2, 1, 2)),
        ["capsule"] = (() => Shapes.Capsule(1, 4, sides: 32), 10.47f, new(2, 4, 2)),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2, bevel: 0.05f, sides: 32), 6.28f, new(2)),
        ["cone"] = (() => Shapes.Cone(1, 3, sides: 32), 3.14f, new(2, 3, 2)),
        ["disc"] = (() => Shapes.Disc(1), 0.77f, new(2, 2, 0.25f)),
        ["torus"] = (() => Shapes.Torus(1, 0.5f, 32, 32), 4.93f, new(3, 1, 3)),
        ["wedge"] = (() => Shapes.Wedge(1, 2, 3), 3, new(1, 2, 3)),
        ["concave clockwise outline"] = (() => Shapes.Extrude(LetterL, 1, bevel: 0.03f), 3, new(2, 2, 1)),
        ["rod"] = (() => Shapes.Rod(default, Vector3.Up * 2, 1, sides: 32), 6.28f, new(2)),
        ["tube"] = (() => Shapes.Tube([default, default, new(0, 0, 1), new(0, 0, 2)], 1, 0, sides: 32), 2.09f, new(2)),
        ["mirrored model"] = (() => Block().At(1, 0, 0).Mirrored().Build(), 2, new(3, 1, 1)),
        ["striped row"] = (() => Block().Striped(Color.Red, Vector3.One, 2).InRow(3, Vector3.Up * 2).Build(), 3, new(1, 5, 1)),
        ["ring"] = (() => Block().At(0, 0, 2).InRing(4).Build(), 4, new(5, 1, 5)),
        ["tapered"] = (() => Block().Tapered(Vector3.Up, 0.5f).Scaled(-1, 1, 1).Build(), 7f / 12, new(1)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a triangle wound the wrong way changes the volume, measured from a point off the centre.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedFacesOutwardsAndHasItsSize(string name)
    {
        var (make, expectedVolume, size) = Solids[name];
        var mesh = make();
        var apex = size * new Vector3(3, 5, 7);

        var volume = 0f;
        foreach (var corners in mesh.AllTriangles().Chunk(3))
        {
            var origin = mesh.Positions[corners[0]];
            var front = Vector3.Cross(mesh.Positions[corners[1]] - origin, mesh.Positions[corners[2]] - origin);
            // Adds the tetrahedron between the apex and this triangle, negative where the triangle
            // faces the apex. In a closed solid the parts outside it cancel out.
            volume += Vector3.Dot(origin - apex, front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front) > 0));
        }

        // The ratio lets one tolerance fit the tiny sphere and the large solids. It is wider
        // below, as flat facets lie inside a round surface.
        Assert.InRange(volume / expectedVolume, 0.97f, 1.01f);
        Near.Equal(size, mesh.Bounds.Size, 1e-3f);
        Assert.All(mesh.Normals.ToArray(), normal => Near.Equal(1, normal.Length(), 1e-3f));
    }

    [Fact]
    public void EqualShapesAreSharedUntilOneIsDestroyed()
    {
        using var game = new HeadlessGame();
        var sphere = Shapes.Sphere(0.3f);
        Assert.Same(sphere, Shapes.Sphere(0.3f));

        Scene.DestroyNow(sphere);

        // The destroyed mesh must not be handed out again.
        Assert.True(Shapes.Sphere(0.3f).Exists());
    }

    [Fact]
    public void ABandIsCutCrisplyAlongThePiecesOwnAxisWhateverItsPose()
    {
        // The band covers a quarter to half of the block's height, which is -0.25 to 0 from its
        // centre. The turn lays that axis along z, giving 9.75 to 10.
        var mesh = Block().At(0, 0, 10).Turned(90, 0, 0).Banded(Color.Red, Vector3.Up, 0.25f, 0.5f).Build();

        var red = mesh.Positions.ToArray().Where((_, vertex) => mesh.Colors[vertex] == (PackedColor)Color.Red).ToArray();

        Near.Equal(new Vector3(-0.5f, -0.5f, 9.75f), Bounds.Around(red).Min);
        Near.Equal(new Vector3(0.5f, 0.5f, 10), Bounds.Around(red).Max);
        // A triangle with corners of two colours would blur the edge of the band.
        Assert.All(mesh.AllTriangles().Chunk(3), corners => Assert.Single(corners.DistinctBy(corner => mesh.Colors[corner])));
    }

    /// <summary>
    /// Thirty stripes and the 31 gaps beside them make 61 slices. A slice has four long sides of
    /// two triangles, so 8 is the least, and the limit of 24 fails if the count grows faster than
    /// the number of stripes.
    /// </summary>
    [Fact]
    public void StripesCostTrianglesInProportionToTheirNumber() =>
        Assert.InRange(Block().Striped(Color.Red, Vector3.Right, 30).Build().AllTriangles().Count() / 3, 61 * 8, 61 * 24);

    private static Model Block() => new Model("Block").Add(Shapes.Box(), Color.Blue);
}
