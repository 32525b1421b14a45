/*
 * Checks the curve functions, the segments and road mesh that use them, and the movers that travel
 * along them. The first tests call the functions on plain point arrays and compare with values
 * worked out by hand. The later ones mount a mover with a road or path and a Puppet, call Setup,
 * run frames and read the last pose the puppet was given.
 */
using static CurveUtilityHyp;

namespace Vantorel.Tests;

public sealed class CurveTests : Workbench
{
    private static readonly Vector3[] Bend = [Vector3.Zero, new(10, 0, 0), new(10, 0, 10)];

    [Fact]
    public void ChainsPassThroughTheirPointsAndSampleWhereTheyShould()
    {
        Near.Equal(Vector3.Right, BezierCubic([Vector3.Zero, Vector3.Right], 0.25f, 0));
        // Four samples over two segments step by half a segment and stop short of the end; a
        // fifth, as in the next check, reaches it.
        AssertPoints(
            [Bend[0], BezierCubic(Bend, 0.5f, 0), Bend[1], BezierCubic(Bend, 0.5f, 1)],
            BezierCubicPrecalculatePositions(Bend, 4));
        // Halfway along a segment Catmull-Rom weighs its four points -1, 9, 9 and -1, over 16, so
        // the first z is -10 / 16 = -0.625. At an end the missing neighbour is the end point
        // itself, which makes the second x (90 + 90 - 10) / 16 = 10.625.
        AssertPoints(
            [Bend[0], new(5, 0, -0.625f), Bend[1], new(10.625f, 0, 5), Bend[2]], CatmullRomPrecalculatePositions(Bend, 5));
        AssertPoints([Bend[0], new(5, 0, 0), Bend[1], new(10, 0, 5)], LinearPrecalculatePositions(out var forwards, Bend, 4));
        Near.Equal(Vector3.Forward, forwards[3]);
        Linear(out Vector3 arrival, Bend, 0.5f, 1);
        Near.Equal(Vector3.Right, arrival);
        // The straight legs measure 20 together, and the curve bulges a little past them.
        Assert.InRange(CatmullRomLengthEstimate(Bend, 50), 20f, 21f);
    }

    [Fact]
    public void TheHalvesOfASplitCurveRetraceIt()
    {
        Vector3[] curve = [Vector3.Zero, new(0, 4, 1), new(5, -2, 3), new(6, 1, 9)];
        // The middle of the first half is t 0.4 * 0.5 = 0.2 on the whole curve, and that of the
        // second is 0.4 + 0.6 * 0.5 = 0.7. The halves share the point at index 3.
        Vector3[] halves = BezierSubdivide(curve, 0.4f);

        Near.Equal(BezierCubicFrom4Array(curve, 0.2f), BezierCubicFrom4Array(halves[..4], 0.5f));
        Near.Equal(BezierCubicFrom4Array(curve, 0.7f), BezierCubicFrom4Array(halves[3..], 0.5f));
        // The result is an offset to add to the starting t, not a t on its own.
        float step = BezierGetTForDistanceOffset(curve, 0.3f, 0.05f);
        Near.Equal(0.05f, Vector3.Distance(BezierCubicFrom4Array(curve, 0.3f), BezierCubicFrom4Array(curve, 0.3f + step)));
    }

    /// <summary>
    /// Three points make segments 0 and 1, so index 2 is refused. The Catmull-Rom message gives the
    /// point count, t and index, with Null for a missing array.
    /// </summary>
    [Fact]
    public void BadChainsAreRefusedByName()
    {
        (Action Call, string Message)[] cases =
        [
            (() => Linear(Bend, 0f, 2), "Invalid input data."),
            (() => CatmullRomCubic(Bend, 1.5f, 0), "Invalid input data: 3 1.5 0"),
            (() => CatmullRomCubic(null!, 0f, 1), "Invalid input data: Null 0 1"),
            (() => BezierCubicPrecalculatePositions([], 3),
                "Invalid argument: positions must not be null, and with at least 2 elements"),
            (() => BezierCubicLengthEstimate(Bend, 0), "Invalid argument: samplesPerSegment, must be greater than 0"),
            (() => GizmosDrawBezierCubic(Bend, 0f), "Invalid argument: sample rate, must be greater than 0"),
        ];

        // Throws accepts the exact type alone, so a derived ArgumentNullException would fail here.
        Assert.All(cases, each => Assert.Equal(each.Message, Assert.Throws<ArgumentException>(each.Call).Message));
    }

    [Fact]
    public void FramesFollowTheCurveAndBankWithTheirTransforms()
    {
        // The first two points coincide, so the curve has no slope at t 0. The expected forward is
        // the line between the ends, (3, 0, 4) / 5.
        BezierSegment segment = Segment(Vector3.Zero, Vector3.Zero, new(0, 0, 2), new(3, 0, 4));
        segment.SegmentPoints[3].EulerAngles = new(0, 0, 90);
        segment.GetPosition(0f, out Vector3 normal, out Vector3 forward);
        AssertPoints([Vector3.Up, new(0.6f, 0, 0.8f)], [normal, forward]);
        segment.GetPosition(1f, out normal, out _);
        Near.Equal(Vector3.Left, normal);

        var spline = new CatmullRomSegment { SegmentPoints = Points(Bend) };
        spline.SegmentPoints[2].EulerAngles = new(0, 0, 90);
        // Over two segments, 0.75 is the middle of the second, so the normal lies halfway between
        // upright and a 90 degree roll to the left.
        Near.Equal(CatmullRomCubic(Bend, 0.5f, 1), spline.GetPositionForwardNormal(0.75f, out forward, out normal));
        Near.Equal(new Vector3(-1, 1, 0).Normalized, normal);
        Assert.True(forward.Z > 0.99f);
        Near.Equal(Bend[2], spline.GetPosition(1f));
    }

    [Fact]
    public void ARoadSharesItsTByLengthAndFacesUp()
    {
        BezierSegment3DMeshGenerator road = Road(Straight(0, 30), Straight(30, 40));
        (road.EndTransform, road.Material) = (Point(Vector3.Zero), Material.Lit(Color.White));
        road.GenerateMesh();
        Mesh mesh = Shown(road);

        // Entries hold length, start t and end t: 30 of 40 units take t up to 0.75. In the next
        // check t 0.8 is 32 units along, and values outside 0 to 1 are held to the ends.
        AssertPoints([new(30, 0, 0.75f), new(10, 0.75f, 1)], road.SegmentLengthTStartEndList);
        AssertPoints([Vector3.Zero, new(0, 0, 32), new(0, 0, 40)], new[] { -1f, 0.8f, 2f }.Select(road.GetPositionForT));
        // A segment has 100 rows of two vertices with 99 quads between them, so two make 400
        // vertices and 2 * 99 * 6 = 1188 indices. No row is shared where they meet.
        Assert.Equal((400, 1188), (mesh.VertexCount, mesh.Triangles.Count));
        Assert.Equal([0, 2, 1, 1, 2, 3], mesh.Triangles.Items[..6]);
        AssertPoints(
            [new(-2.5f, 0, 0), Vector3.Up, new(0, 0, 40)], [mesh.Positions[0], mesh.Normals[7], road.EndTransform.Position]);
        Near.Equal(new Vector2(40, 1), mesh.Uvs[399]);
        Near.Equal(new Vector2(0.4f, 1), road.Material.TextureScale);
    }

    [Fact]
    public void ACurveMoverKeepsASteadySpeedOnAnUnevenCurveAndStopsAtTheEnd()
    {
        var road = Road(Segment(Vector3.Zero, new(0, 0, 1), new(0, 3, 30), new(20, 5, 30)));
        var puppet = new Puppet();
        var mover = Mount(new CurveAlignedMovementController { MeshGenerator = road, Controllable = puppet });
        mover.Setup();
        Game.RunFor(0.5f);
        for (int frame = 0; frame < 150; frame++)
        {
            Vector3 before = puppet.Position;
            Game.Step();
            // A frame lasts a sixtieth of a second, so distance times 60 is the speed.
            Near.Equal(10f, Vector3.Distance(before, puppet.Position) * 60f, 0.3f);
            Near.Equal(Vector3.Up, puppet.Rotation * Vector3.Up);
        }

        mover.MoveDeltaXLocal(1f);
        mover.MoveDeltaXLocal(1f);
        Game.RunUntil(() => !mover.CanUpdate);
        // Both pushes together are held at 2.5, half the road's width. The curve ends heading
        // along +x, where right is -z, so z 30 becomes 27.5.
        Near.Equal(new Vector3(20, 5, 27.5f), puppet.Position, 0.03f);
    }

    /// <summary>
    /// Three frames bring t to 0.0125 or 0.375, both inside the first segment, which ends at 0.75.
    /// </summary>
    [Theory]
    [InlineData(CurveAlignedMovementController.UpdateModeType.TSpeed, 0.25f)]
    [InlineData(CurveAlignedMovementController.UpdateModeType.TDistance, 7.5f)]
    public void TheOtherModesAdvanceTAtTheirOwnRates(CurveAlignedMovementController.UpdateModeType mode, float rate)
    {
        var road = Road(Straight(0, 30), Straight(30, 40));
        var mover =
            Mount(new CurveAlignedMovementController { MeshGenerator = road, Controllable = new Puppet(), UpdateMode = mode });
        mover.Setup();
        Game.Step(3);

        Near.Equal(rate * 3f / 60f, mover.TCurrent);
    }

    /// <summary>
    /// Exactly on the corner, the path still reports the direction of the leg it arrives by. After
    /// 3 s at 5 units a second the puppet has covered 15 of 20 units and faces along the second
    /// leg.
    /// </summary>
    [Fact]
    public void ALinearMoverTurnsItsCorner()
    {
        var path = new LinearPathSampler { TransformList = [.. Points(Bend)] };
        var puppet = new Puppet();
        Mount(new LinearPathController { LinearPathSampler = path, Controllable = puppet }).Setup();
        path.GetPositionForwardFromT(0.5f, out Vector3 corner, out Vector3 forward);
        Game.RunFor(3f);

        AssertPoints([Bend[1], Vector3.Right, Vector3.Forward], [corner, forward, puppet.Rotation * Vector3.Forward]);
        Near.Equal(new Vector3(10, 0, 5), puppet.Position, 0.1f);
    }

    /// <summary>
    /// With no length, shares and directions risk becoming 0 / 0. Both movers have to end within
    /// three frames and leave finite poses; the road without segments is covered by the check for
    /// logged errors.
    /// </summary>
    [Fact]
    public void PathsOfNoLengthEndAtOnceWithoutNaN()
    {
        BezierSegment3DMeshGenerator road = Road(Straight(2, 2), Straight(2, 2));
        road.PointCount = 0;
        road.GenerateMesh();
        Road().GenerateMesh();
        Puppet[] puppets = [new(), new()];
        var curved = Mount(new CurveAlignedMovementController { MeshGenerator = road, Controllable = puppets[0] });
        var path = new LinearPathSampler { TransformList = [.. Points(Vector3.One, Vector3.One)] };
        var linear = Mount(new LinearPathController { LinearPathSampler = path, Controllable = puppets[1] });
        curved.Setup();
        linear.Setup();
        Game.Step(3);

        Assert.False(curved.CanUpdate || linear.CanUpdate);
        Assert.All(puppets, puppet => Assert.True(puppet.Position.IsFinite() && puppet.Rotation.IsFinite()));
        Assert.All(Shown(road).Positions.ToArray().Concat(road.SegmentLengthTStartEndList), v => Assert.True(v.IsFinite()));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void AGizmoSampleRateOfZeroIsRaisedAndTheCurveIsDrawnToItsEnd()
    {
        BezierSegment segment = Mount(Straight(0, 9));
        segment.GizmoSampleRate = 0f;

        // Collecting the gizmos is what raises the rate to 0.001; GizmosDrawBezierCubic itself
        // refuses 0.
        Gizmo last = Gizmos.Collect().Last(gizmo => gizmo.Color == Color.Red);

        Near.Equal(new Vector3(0, 0, 9), last.Origin + last.Extent);
        Assert.Equal(0.001f, segment.GizmoSampleRate);
    }

    /// <summary>
    /// Keeps just the latest pose a mover hands over, which the tests read in place of a moving
    /// object.
    /// </summary>
    private sealed class Puppet : AbstractMovementControllable
    {
        public Vector3 Position { get; private set; }

        public Quaternion Rotation { get; private set; }

        public override void SetPosition(Vector3 position) => Position = position;

        public override void SetRotation(Quaternion rotation) => Rotation = rotation;
    }
}
