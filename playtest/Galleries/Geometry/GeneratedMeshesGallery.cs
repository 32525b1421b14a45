/*
 * Lays out one exhibit per mesh generator, plus a baked gradient texture, in a four-column grid.
 * Most go through Made, which attaches a generator to a node with a renderer and runs it
 * immediately, before the node is moved or placed. Exhibits that depend on finished children or on
 * their place in the scene, such as Combined, Voxels and Pole, run from Once instead. Path
 * supplies the same curve to Road and Pipe.
 */
namespace Vantorel.Playtest;

public sealed class GeneratedMeshesGallery : GeometryGallery
{
    public override string Description => "Every mesh generator of the geometry toolkit.";

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 30, -27), target: new(0, 0.3f, -0.6f), fieldOfView: 32),
        Grid(4, 3f,
            Road(), Pipe(), SplinePipe(), Terrain(),
            BezierStrip(), CurveStrip(), Polygon(), Listed(),
            Made("Arc", Blue, new GenerateArcModel { StartAngle = -30, EndAngle = 210 }, arc => arc.Generate())
                .At(0, 0.4f, 0).Scaled(0.8f),
            Made("Refilled arc", Pink, new GenerateArcModel2(), arc => arc.Generate())
                .At(0, 0.4f, 0).Scaled(0.8f).With(Motion.Of(Unfurl)),
            Made("Slice", Gold, new GenerateCylinderSliceMesh { TestAngleSpan = 290 }, slice => slice.TestGenerateMesh())
                .Turned(yaw: 125),
            Made("Band", Green, new GenerateRingModel { Radius = 1, Thickness = 0.8f }, ring => ring.Generate()).At(0, 0.4f, 0),
            Made("Hole", Green, new GenerateFloorWithHoleMesh { OuterSizeHalf = 1.1f, HoleSizeHalf = 0.5f }, f => f.Generate())
                .At(0, 0.3f, 0),
            Made("Turned", Blue, new CylinderMeshGenerator { Height = 2, Radius = 0.9f, YCount = 24 }, Turn).At(0, 1, 0),
            Node("Noise").At(0, 1, 0).With(Look(Shapes.Sphere(0.7f, 40), Pink), new Mesh3DNoise { Depth = 0.6f, NoiseScale = 2 }),
            Dented(), Combined(), Voxels(), Pole(), Baked()),
    ];

    /// <summary>
    /// The generator is attached before it runs, so it can find the renderer on its node. A
    /// generator that is given its MeshFilter explicitly needs the same renderer passed as look;
    /// otherwise a fresh blank is attached and the generated mesh is not on the exhibit. When look
    /// is given, color is not used.
    /// </summary>
    private static SceneObject Made<T>(string name, Color color, T generator, Action<T> generate, MeshRenderer? look = null)
        where T : Component
    {
        SceneObject exhibit = Node(name).With(look ?? Blank(color), generator);
        generate(generator);
        return exhibit;
    }

    private static BezierSegment Segment(params Vector3[] controls) => new() { SegmentPoints = Points(controls) };

    /// <summary>
    /// The second segment starts where the first ends, at (0, 0.5, 0.3). The handles on both sides
    /// of that joint point along (1.3, 0, 0.1), so the path has no kink; move them together.
    /// </summary>
    private static BezierSegment3DMeshGenerator Path(MeshRenderer look) => new()
    {
        MeshFilter = look,
        Width = 0.6f,
        PointCount = 30,
        BezierSegmentList =
        [
            Segment(new(0, 0.2f, -1), new(-1.3f, 0.2f, -0.7f), new(-1.3f, 0.5f, 0.2f), new(0, 0.5f, 0.3f)),
            Segment(new(0, 0.5f, 0.3f), new(1.3f, 0.5f, 0.4f), new(1.3f, 0.8f, 1.2f), new(0, 0.8f, 1.5f)),
        ],
    };

    private static SceneObject Road() =>
        Made("Road", Blue, Path(Blank(Blue).As(out var look)), road => road.GenerateMesh(), look);

    private static SceneObject Pipe()
    {
        BezierSegment3DMeshGenerator path = Path(Blank(Pink));
        // The path serves only as a curve here and its own mesh is not generated, so its length is
        // measured before the pipe uses it.
        path.CalculateLength();
        var pipe = new BezierSegmentPipeMeshGenerator { BezierMeshGenerator = path, RadialCount = 12, GenerateCaps = true };
        return Made("Pipe", Pink, pipe, tube => tube.Generate());
    }

    private static SceneObject SplinePipe()
    {
        Transform[] points = Points(new(-0.5f, 0.3f, -1), new(0, 1.3f, -0.2f), new(0.2f, 0.3f, 0.7f), new(0.5f, 1, 1.5f));
        var pipe = new CatmullRomSegmentMeshGenerator { SegmentPoints = points, RadialCount = 12, GenerateCaps = true };
        return Made("Spline pipe", Gold, pipe, tube => tube.Generate());
    }

    private static SceneObject Terrain()
    {
        MeshRenderer look = Blank(Green);
        var hills =
            new PerlinOneDirectionalTerrain { MeshFilter = look, Width = 1.2f, Length = 2.4f, Frequency = 2, Amplitude = 1.8f };
        return Made("Terrain", Green, hills, terrain => terrain.GenerateTerrain(), look).At(-1.1f, 0.01f, 0).Turned(yaw: 80);
    }

    /// <summary>
    /// The inner controls pull the curve without lying on it: halfway its height is (1 + 9 - 1.5 +
    /// 1.5) / 8 = 1.25. It stays above MinY, the strip's lower edge.
    /// </summary>
    private static SceneObject BezierStrip()
    {
        var outline = Segment(new(-1, 1, 0), new(-0.3f, 3, 0), new(0.3f, -0.5f, 0), new(1, 1.5f, 0));
        var strip = new BezierSegmentHorizontalMeshGenerator { BezierSegment = outline, MinY = 0 };
        return Made("Bezier strip", Green, strip, generator => generator.Generate());
    }

    /// <summary>
    /// The curve's 0 to 1 range is stretched by 2 from x = -1, so the strip is centred. The key
    /// (0.3, 0.9) lands at x = -0.4, height 1.8.
    /// </summary>
    private static SceneObject CurveStrip()
    {
        var outline = new AnimationCurveSegment
        {
            MyTransform = Points(Vector3.Left)[0],
            Curve = Curve.Through((0, 0.2f), (0.3f, 0.9f), (0.6f, 0.4f), (1, 0.7f)),
            RightOffsetX = 2,
            UpOffsetY = 2,
        };
        var strip = new AnimationCurveHorizontalMeshGenerator { AnimationCurveSegment = outline, MinY = 0 };
        return Made("Curve strip", Blue, strip, generator => generator.Generate());
    }

    /// <summary>
    /// Ten points 36 degrees apart, with radius 1 for even and 0.5 for odd indices, make a
    /// five-pointed star. The outline has its own child node because it is a second mesh in another
    /// colour.
    /// </summary>
    private static SceneObject Polygon() => Node("Polygon").At(0, 1, 0).Turned(pitch: 30).With(
        Blank(Gold),
        Node("Outline").With(Blank(Pink).As(out var outline)),
        new PolygonCollider { Points = [.. Enumerable.Range(0, 10).Select(i => Vector2.Up.Rotated(36 * i) * (1 - i % 2 / 2f))] },
        new PolygonColliderToMesh
        {
            CreateMeshWhenEnabled = true,
            UseOutline = true,
            MeshFilterOutline = outline,
            OutlineThickness = 0.12f,
            ZThickness = 0.3f,
        });

    private static SceneObject Listed()
    {
        // Point 0 is the tip, shared by all three triangles, so the tent has sides but no floor.
        // Neighbouring triangles cross their shared edge in opposite directions; flipping one
        // would turn that side to face the other way.
        var tent = new GenerateMeshFromPoints
        {
            MeshFilter = Blank(Gold),
            PointList = [new(new(0, 1.8f, 0)), new(new(-1, 0, 0.3f)), new(new(0, 0, -0.8f)), new(new(1, 0, 0.3f))],
            Indices = [0, 2, 1, 0, 3, 2, 0, 1, 3],
        };
        return Made("Listed points", Gold, tent, generator => generator.Generate(), tent.MeshFilter);
    }

    /// <summary>
    /// The end angle swings between 0 and 360 at 130 degrees per second, about 2.8 seconds each
    /// way, and the mesh is regenerated each time.
    /// </summary>
    private static void Unfurl(SceneObject exhibit, float seconds)
    {
        var arc = exhibit.Require<GenerateArcModel2>();
        arc.EndAngle = Scalar.Bounce(seconds * 130, 360);
        arc.Generate();
    }

    private static void Turn(CylinderMeshGenerator lathe)
    {
        // The curve reshapes existing vertices, so the cylinder has to be generated first. Its 24
        // steps in height give the profile enough rows to bend.
        lathe.GenerateMesh();
        lathe.ApplyCurveToEntireMesh(Curve.Through((0, 0.6f), (0.3f, 1), (0.75f, 0.3f), (1, 0.55f)));
    }

    /// <summary>
    /// Deform runs inside Made, before At raises the ball, so its point is relative to the ball's
    /// centre. That point lies about 1.36 out, and a radius of 0.7 therefore reaches some 0.34 into
    /// the surface. The fine sphere gives the dent enough vertices.
    /// </summary>
    private static SceneObject Dented()
    {
        var dents = new DeformMeshInsideSphereController { MeshFilter = Look(Shapes.Sphere(1, 48), Gold) };
        return Made("Dented", Gold, dents, ball => ball.Deform(new(0.2f, 1, -0.9f), 0.7f), dents.MeshFilter).At(0, 1, 0);
    }

    /// <summary>The merged mesh is in world space, so the exhibit then moves to the origin.</summary>
    private static SceneObject Combined() => Node("Combined").As(out var exhibit).With(
        Blank(Pink),
        Repeat(3,
            i => Node("Part").At(0, 0.25f + i / 2f, 0).Turned(yaw: 25 * i).With(Look(Shapes.Box(1.5f - 0.4f * i, 0.5f, 1)))),
        new MeshCombineController().As(out var combiner),
        Once(() =>
        {
            // Runs before the move below, while the parts still stand where they are to be merged.
            combiner.Combine(includeInactive: false);
            exhibit.Transform.Position = Vector3.Zero;
        }));

    private static SceneObject Voxels() => Node("Voxels").With(
        new VoxelGrid3DController
        {
            VoxelTemplate = Template("Block").With(Look(Shapes.BevelledBox(0.48f, 0.48f, 0.48f), Gold), new VoxelGrid3DChunk()),
            VoxelChunkSize = new(0.5f),
            VoxelGridSize = (4, 2, 3),
        }.As(out var grid),
        Once(() =>
        {
            // Setup creates the 4 * 2 * 3 = 24 chunks, so the list can be indexed only afterwards.
            // Hiding one leaves a visible gap.
            grid.Setup();
            grid.ChunkInstanceList[3].SetVisible(false);
        }));

    private static SceneObject Pole()
    {
        SceneObject link = Template("Link").With(
            Look(Shapes.Rod(Vector3.Zero, Vector3.Forward, 0.1f), Green),
            Node("End").At(0, 0, 1).As(out var end),
            Node("Joint").As(out var joint).With(Look(Shapes.Sphere(0.13f), Blue)));
        // Added last because it refers to the link itself and to the end and joint nodes inside
        // it.
        link.Add(new BendingPoleSegment
        {
            LengthTransform = link.Transform,
            EndTransform = end.Transform,
            JointTransform = joint.Transform,
        });
        // Ten segments of 0.4 make a pole 4 long between ends only 2 apart, so it has to bend.
        var pole = new BendingPoleController
        {
            SegmentTemplate = link,
            SegmentCount = 10,
            SegmentLength = 0.4f,
            OkError = 0.01f,
            RefreshSetupByStartEndTransformInUpdate = true,
            SegmentRootTransform = Node("Links").Transform,
            StartTransform = Node("Start").At(0, 0.1f, -1).Transform,
            EndTransform = Node("End").At(0, 0.1f, 1).Transform,
        };
        // The three helper nodes were created loose and must be put under the exhibit to take its
        // place and yaw.
        return Node("Pole").Turned(yaw: 70)
            .With(pole.SegmentRootTransform.Owner, pole.StartTransform.Owner, pole.EndTransform.Owner, pole, Once(pole.Setup));
    }

    private static SceneObject Baked()
    {
        // Unlit and white, so the gradient's colours appear without shading or tint.
        var material = Material.Unlit(Color.White);
        material.Texture = new TextureCreationSettings().GenerateTextureFromGradient(new Gradient(Blue, Pink, Gold));
        return Node("Gradient").At(0, 0.8f, 0).With(Look(Shapes.Quad(2.2f, 1.6f), material));
    }
}
