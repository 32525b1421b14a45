/*
 * Generates meshes and compares their counts, index order, normals and enclosed volume with values
 * worked out by hand. Solid builds a named shape through Made, which mounts a generator, runs it
 * and returns the mesh shown on its object. Other tests mount generators directly to cover
 * regeneration, unusable settings, combining and deforming. Exact index lists pin the vertex
 * layout, so reordering vertices in a generator breaks them even if the shape looks the same.
 */
namespace Vantorel.Tests;

public sealed class MeshTests : Workbench
{
    /// <summary>
    /// A 60 degree sector (one sixth of a turn) between radii 1 and 1.5, with height 1.
    /// </summary>
    private const float ArcVolume = MathF.PI * (1.5f * 1.5f - 1f) / 6f;

    /// <summary>
    /// The pipe has 100 rings of 6 vertices plus two caps of 7, giving 614. Its 99 bands of 36
    /// indices and two caps of 18 give 3600. The volume is a hexagon of radius 0.2, area 0.10392,
    /// times length 10.
    /// </summary>
    [Theory]
    [InlineData("pipe", 614, 3600, 0.10392f * 10f)]
    [InlineData("spline pipe", 614, 3600, 0.10392f * 10f)]
    [InlineData("arc", 136, 372, ArcVolume)]
    [InlineData("refilled arc", 128, 348, ArcVolume)]
    [InlineData("slice", 278, 804, MathF.PI * 330f / 360f)]
    [InlineData("cylinder", 4736, 27258, MathF.PI / 4f)]
    public void SolidsAreClosedAndFaceOutwards(string kind, int vertices, int indices, float volume)
    {
        Mesh mesh = Solid(kind);

        Assert.Equal((vertices, indices), (mesh.VertexCount, mesh.Triangles.Count));
        // Flat facets enclose slightly less than the round shape, so half a percent is allowed.
        // The cylinder, with 45 sides, falls about 0.33% short.
        Near.Equal(volume, Volume(mesh), volume / 200f);
        AssertFacesAgreeWithNormals(mesh);
    }

    [Fact]
    public void VerticesAndIndicesComeInTheirFixedOrder()
    {
        Mesh pipe = Solid("pipe");
        // Vertices 0 and 1 are neighbours on the first ring, 60 degrees apart. The rings end at
        // 599 and the first cap takes 600 to 606, so 607 is the centre of the far cap.
        AssertPoints(
            [new(0.2f, 0, 0), new(0.1f, 0.1732f, 0), new(0, 0, 10)], [pipe.Positions[0], pipe.Positions[1], pipe.Positions[607]]);
        Assert.Equal([0, 1, 6, 6, 1, 7], pipe.Triangles.Items[..6]);

        Mesh arc = Solid("arc");
        // Rows hold 16 vertices, 4 degrees apart. Index 15 thus ends the outer row at 60 degrees,
        // and 32 starts an inner row. Eight rows fill 0 to 127, which leaves 128 to 135 for the
        // two end caps.
        AssertPoints([new(0.75f, -0.5f, 1.299f), new(1, -0.5f, 0)], [arc.Positions[15], arc.Positions[32]]);
        Near.Equal(new Vector3(0, 0, -0.9487f), arc.Normals[128]);
        // The two end caps face opposite ways, so their quads are wound in opposite directions.
        Assert.Equal([128, 129, 130, 130, 129, 131, 132, 134, 133, 133, 134, 135], arc.Triangles.Items[^12..]);

        // Half a turn in 90 degree steps has three rim points. Each cap is a centre plus those
        // three (0 to 3 and 4 to 7). The wall rows start at 8 and 15 and repeat the corner
        // vertices, so flat and curved sides share none.
        Assert.Equal(
            [1, 2, 0, 2, 3, 0, 5, 4, 6, 6, 4, 7, 8, 15, 9, 15, 16, 9, 10, 17, 11, 17, 18, 11, 11, 18, 12, 18, 19, 12, 13, 20, 14,
                20, 21, 14],
            GenerateCylinderSliceMesh.GenerateMesh(90, 1, 1, 180).Triangles.Items);

        var floor = Mount(new GenerateFloorWithHoleMesh());
        floor.Generate();
        // Generating twice must replace the indices, not append to them.
        floor.Generate();
        // Vertices 0 to 3 form one loop and 4 to 7 the other; the last quad wraps back to 0 and 4
        // to close the frame.
        Assert.Equal([0, 1, 4, 4, 1, 5, 1, 2, 5, 5, 2, 6, 2, 3, 6, 6, 3, 7, 3, 0, 7, 7, 0, 4], Shown(floor).Triangles.Items);
        AssertPoints([new(2.5f, 0, -2.5f), Vector3.Up], [Shown(floor).Positions[0], Shown(floor).Normals[0]]);

        var ring = Mount(new GenerateRingModel());
        ring.Generate();
        // Two rows of 36 vertices have 35 quads between them.
        Assert.Equal((72, 210), (Shown(ring).VertexCount, Shown(ring).Triangles.Count));
        AssertFacesAgreeWithNormals(Shown(ring));
    }

    [Fact]
    public void AStripHangsFromItsCurveAndOutlinesItsCollider()
    {
        var curve = new AnimationCurveSegment { SampleCount = 3, Curve = Curve.Lines((0, 0.1f), (0.5f, 1.5f), (1, 0.1f)) };
        var collider = new PolygonCollider();
        var strip = Mount(
            new AnimationCurveHorizontalMeshGenerator { AnimationCurveSegment = curve, UsePolygonCollider = true }, curve,
            collider);
        strip.Generate();

        Assert.Equal([0, 1, 3, 3, 1, 4, 1, 2, 4, 4, 2, 5], Shown(strip).Triangles.Items);
        // Heights are scaled by 10 and capped: 0.1 gives 1, while 1.5 gives 10 and not 15. The
        // outline follows the curve left to right, then returns along the bottom with its two
        // corners alone.
        AssertPoints(
            [new(0, 1, 0), new(5, 10, 0), new(10, 1, 0), new(10, -10, 0), new(0, -10, 0)], collider.Points.Select(p => p.XY0));
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ARefilledArcKeepsItsMeshAndHasNoNaNOverOneStepOrLess(float span)
    {
        var arc = Mount(new GenerateArcModel2());
        arc.Generate();
        Mesh mesh = Shown(arc);
        arc.EndAngle = span;
        arc.Generate();

        Assert.Same(mesh, Shown(arc));
        // However small the span, one step remains: two columns of 8 vertices plus 8 for the caps,
        // and four walls plus two caps of 6 indices.
        Assert.Equal((24, 36), (mesh.VertexCount, mesh.Triangles.Count));
        Assert.All(mesh.Positions.ToArray(), position => Assert.True(position.IsFinite()));

        arc.GenerateCaps = false;
        arc.Generate();
        // The old mesh is checked after a step, once its destruction has taken effect.
        Game.Step();
        Assert.True(!mesh.Exists() && Shown(arc).Exists());
    }

    [Fact]
    public void UnusableSettingsCostOneErrorEachAndMakeNothing()
    {
        // Each of these eight calls must log exactly one error. The first and last are matched by
        // text below, so their places in the sequence matter.
        Mount(new CatmullRomSegmentMeshGenerator()).Generate();
        Mount(new GenerateArcModel { AngleDegreesPerPoint = 0 }).Generate();
        Mount(new GenerateCylinderSliceMesh { TestDegreesPerVertex = 0 }).TestGenerateMesh();
        Mount(new GenerateRingModel { RadialCount = 0 }).Generate();
        Mount(new GenerateMeshFromPoints { PointList = [new(Vector3.Zero)], Indices = [0, 1, 2] }).Generate();
        Mount(new PerlinOneDirectionalTerrain { PointCount = 1 }).GenerateTerrain();
        Mount(new BezierSegmentHorizontalMeshGenerator(), new BezierSegment { SampleCount = 0 }).Generate();
        Mount(new CylinderMeshGenerator()).UpdateMesh();

        Assert.Equal(8, Game.Errors.Count);
        Assert.Equal(("Generating mesh requires at least 3 segment points", "Mesh is null!"), (Game.Errors[0], Game.Errors[^1]));
        Assert.All(Scene.FindAll<MeshRenderer>(), holder => Assert.Equal(0, holder.Mesh?.VertexCount ?? 0));
    }

    [Fact]
    public void ACylinderIsTurnedTowardsItsTargetProfile()
    {
        var lathe = Mount(new CylinderMeshGenerator());
        lathe.GenerateMesh();
        lathe.CalculateTargetVerticesFromCurve(Curve.Linear(1, 0));
        // The profile narrows from radius 0.5 to 0, so the 101 rings are 0.25 away from it on
        // average.
        Near.Equal(101 * 0.25f, lathe.GetCurrentTargetDistance());

        lathe.ApplyCurveToEntireMesh(Curve.Linear(1, 0));

        Near.Equal(0f, lathe.GetCurrentTargetDistance());
        // The result is a cone of radius 0.5 and height 1: pi * 0.25 / 3.
        Near.Equal(MathF.PI / 12f, Volume(Shown(lathe)), 0.002f);
        Assert.Equal([0, 50, 100], new[] { -0.5f, 0f, 0.5f }.Select(lathe.GetFloorRingIndexFromXInMeshSpace));
    }

    [Fact]
    public void TerrainFollowsItsRidgeAndIsWalledIn()
    {
        var line = new LineRenderer();
        var terrain = Mount(new PerlinOneDirectionalTerrain { LineRenderer = line, OffsetAfterScaleCurve = 1f }, line);
        terrain.MeshFilter = terrain.Owner.Require<MeshRenderer>();
        terrain.GenerateTerrain();
        Mesh mesh = Shown(terrain);

        // The top and two side walls each take 200 vertices and 99 quads for 100 points; the floor
        // adds 4 vertices and one quad.
        Assert.Equal((604, 1788), (mesh.VertexCount, mesh.Triangles.Count));
        AssertPoints(terrain.Points, line.Points);
        // Top vertices come in pairs per point, so 141 is the second one of point 70, half the
        // width out.
        Near.Equal(terrain.Points[70].WithX(2.5f), mesh.Positions[141]);
        Assert.InRange(terrain.Points.Max(point => point.Y), 1.3f, 2f);
        AssertPoints([Vector3.Left, Vector3.Right, Vector3.Down], [mesh.Normals[210], mesh.Normals[211], mesh.Normals[600]]);
        Assert.True(mesh.Normals[10].Y > 0.9f);
    }

    [Fact]
    public void CombiningCountsTheVerticesThatItMerges()
    {
        var huge = new Mesh();
        // The hidden mesh reaches the limit by itself, so counting it along with the box must
        // fail.
        huge.Positions.Edit(MeshCombineController.MAX_VERTEX_COUNT).Clear();
        SceneObject box = Node("Box").At(4, 0, 0).With(Look(Shapes.Box(2)));
        var combiner = Mount(new MeshCombineController(), box, Node("Hidden").With(Look(huge)).Inactive());

        combiner.Combine(includeInactive: true);
        Assert.Equal(["Cannot combine meshes"], Game.Errors);
        // A refused combine leaves its sources active and can be tried again.
        Assert.True(box.IsActive && combiner.CanCombine());

        combiner.Combine(includeInactive: false);
        Near.Equal(8f, Volume(Shown(combiner)));
        Near.Equal(new Vector3(4, 0, 0), Shown(combiner).Bounds.Center);
        Assert.True(combiner.Owner.IsActive && !box.IsActive);
    }

    [Fact]
    public void DentsAndNoiseChangeAPrivateCopy()
    {
        Mesh box = Shapes.Box();
        Vector3[] rest = box.Positions.ToArray();
        // Both objects start from the same box mesh, so a change written into it in place could
        // show up in the other one.
        var dented = Mount(new DeformMeshInsideSphereController { MeshFilter = Look(box) });
        Scene.Add(Node("Dented").At(5, 0, 0).With(dented.MeshFilter));
        var noisy = new Mesh3DNoise { Depth = 1f, MeshScale = 2f, NoiseScale = 0f };
        Scene.Create("Noisy", Look(box), noisy);

        // The centre is in world space. The dented mesh stands at x = 5, so this is its own
        // origin, and its vertices are pushed out to 1.1 times the radius.
        dented.Deform(new(5, 0, 0), 1f);
        Game.Step(3);

        AssertPoints([.. rest.Select(v => v.Normalized * 1.1f)], dented.MeshFilter.Mesh!.Positions.ToArray());
        AssertPoints([.. rest.Select(v => v * 3f)], Shown(noisy).Positions.ToArray());
        dented.ResetDeform();
        AssertPoints(rest, dented.MeshFilter.Mesh!.Positions.ToArray());
    }

    [Theory]
    [InlineData(0, 0.5f, 0.25f, 0.125f, 0.3434545f)]
    [InlineData(0, -3.7f, 2.2f, 9.1f, 0.2270916f)]
    [InlineData(257, 0.5f, 0.25f, 0.125f, 0.3434545f)]
    public void NoiseGivesItsKnownValues(int seed, float x, float y, float z, float expected) =>
        Near.Equal(expected, new Noise(seed).Evaluate(new(x, y, z)), 1e-6f);

    private static Mesh Solid(string kind)
    {
        switch (kind)
        {
            case "pipe":
                BezierSegment3DMeshGenerator road = Road(Straight(0, 10));
                // The road's length is worked out before the pipe is generated along it.
                road.CalculateLength();
                return Made(
                    new BezierSegmentPipeMeshGenerator { BezierMeshGenerator = road, GenerateCaps = true }, g => g.Generate());
            case "spline pipe":
                Transform[] points = Points(Vector3.Zero, new(0, 0, 5), new(0, 0, 10));
                return Made(
                    new CatmullRomSegmentMeshGenerator { SegmentPoints = points, GenerateCaps = true }, g => g.Generate());
            case "arc":
                return Made(new GenerateArcModel(), g => g.Generate());
            case "refilled arc":
                return Made(new GenerateArcModel2(), g => g.Generate());
            case "slice":
                return Made(new GenerateCylinderSliceMesh(), g => g.TestGenerateMesh());
            default:
                return Made(new CylinderMeshGenerator(), g => g.GenerateMesh());
        }
    }

    private static Mesh Made<T>(T generator, Action<T> generate) where T : Component
    {
        // Mounting comes first, because the generated mesh is read back from the object that the
        // generator is attached to.
        generate(Mount(generator));
        return Shown(generator);
    }
}
