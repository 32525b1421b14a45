/*
 * Checks two kinds of spreading surface: a rectangle assembled from separate transforms and a slab
 * with a generated mesh. Both are pushed outwards by direct calls with a position or a direction,
 * and the tests read the resulting transforms, mesh data and limit events. AddSlab generates the
 * mesh first, since the updates move points that must already exist.
 */
namespace Vantorel.Tests;

public sealed class SpreadingTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheRectangleOnlyGrowsWithinItsLimitsAndItsBorderFollows()
    {
        var chunk = new RectangleSpreadingTopChunk
        {
            IsSideAlongZAxis = false, MainTransform = Piece(yaw: 90), OuterTransform = Piece(), CenterTransform = Piece(),
            InnerTransform = Piece(), CornerTransform = Piece(),
        };
        var rectangle = new RectangleSpreadingController
        {
            CenterTransformToScalePosition = Piece(), SideRootScaleYTransform = Piece(), TopChunkList = [chunk],
        };
        var raised = 0;
        rectangle.OnLimitsReached.AddListener(() => raised++);
        Scene.Add(Node("Rectangle").At(0, 3, 0).With(rectangle, chunk));
        _game.Step();

        // Height is ignored: the 9 has no effect, and the centre lies at 3 like the rectangle's
        // node. The right edge ends at 2, although 5 was asked for.
        rectangle.UpdateSpreading(new(5, 9, 0));
        Near.Equal(new Vector3(1, 3, 0), rectangle.CenterTransformToScalePosition.Position);
        Near.Equal(new Vector3(2, 1, 1), rectangle.CenterTransformToScalePosition.LocalScale);
        Near.Equal(0.875f, rectangle.SideRootScaleYTransform.LocalScale.Y);
        Near.Equal(new Vector3(2, 0, -0.5f), chunk.CornerTransform.Position);
        Near.Equal(new Vector2(1.4f, 1.8f), new Vector2(chunk.InnerTransform.LocalScale.Z, chunk.OuterTransform.LocalScale.Z));

        // Speed is multiplied by the frame time, so this moves by exactly 1. The direction's y
        // acts along z and takes the lower edge from -0.5 to -1.5, while the other edges stay.
        rectangle.UpdateSpreadingDirection(new(0, -1, 0), speed: 1 / Clock.Delta);
        Near.Equal(new Vector3(-0.5f, 0, -1.5f), rectangle.MinReachedSizeLeftBottom);
        Near.Equal(new Vector3(2, 0, 0.5f), rectangle.MaxReachedSizeRightTop);
        Near.Equal(new Vector3(0.75f, 0, -1), chunk.MainTransform.Position);
        Assert.Equal(0, raised);

        rectangle.UpdateSpreadingReached(new(-9), new(9));
        rectangle.UpdateSpreading(Vector3.Zero);
        // The event came twice, so unlike the slab's it can be raised again once the limits are
        // reached.
        Assert.Equal((2, 0.001f), (raised, rectangle.SideRootScaleYTransform.LocalScale.Y));

        static Transform Piece(float yaw = 0) => Scene.Add(Node("Piece").Turned(yaw: yaw)).Transform;
    }

    [Theory]
    [InlineData(0, 25, 36)]
    [InlineData(4, 65, 108)]
    public void TheSlabFacesUpAndOutwards(int verticesPerSide, int vertices, int indices)
    {
        var mesh = AddSlab(verticesPerSide).MyMeshFilter.Mesh!;

        // Each point of the outline accounts for three triangles, or 9 indices. Zero per side
        // leaves the 4 corners and 36 indices. Four per side include the corners, which makes 12
        // points and 108 indices.
        Assert.Equal((vertices, indices), (mesh.VertexCount, mesh.Triangles.Count));
        // The slab lies around the origin, so a normal that faces outwards points the same way as
        // its position. The top is only 0.1 high, hence the limit just below that.
        Assert.All(Enumerable.Range(0, vertices),
            i => Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i]) > 0.09f, $"vertex {i}"));
    }

    [Fact]
    public void TheSlabTellsOnceThatItsLastPointHasArrived()
    {
        var slab = AddSlab(4);
        var raised = 0;
        slab.OnAllVerticesMovedToLimit.AddListener(() => raised++);
        var version = slab.MyMesh!.Version;
        // Too far away to touch a point, so the mesh must not be rebuilt.
        slab.UpdateMeshWithDefaultParameters(new(9, 0, 9));
        Assert.Equal(version, slab.MyMesh.Version);

        // The corners have the longest way, which takes five steps.
        for (var step = 1; step <= 7; step++)
        {
            // The radius covers the whole slab. A corner travels from (1, 1) to (2, 2), about
            // 1.41, and at 0.3 per step arrives on the fifth. The two further steps must not raise
            // the event again.
            slab.UpdateMesh(Vector3.Zero, 10, 0.3f, Curve.Constant(1));
            Assert.Equal(step >= 5 ? 1 : 0, raised);
        }
        Near.Equal(new Vector3(4, 0.1f, 4), slab.MyMesh.Bounds.Size);
    }

    // The middle of the right side (point 7) is at its limit, and its neighbours are not.
    [Theory]
    [InlineData(JoystickType.ClosestVertexByAngle, 0, -1)]
    [InlineData(JoystickType.ClosestVertexByAngle, 27, 8)]
    [InlineData(JoystickType.ClosestVertexByAngle_ClosestNeighbourByDistance, 0, 8)]
    [InlineData(JoystickType.ClosestVertexByDistanceWithinAngle, -27, 6)]
    [InlineData(JoystickType.ClosestVertexByDistanceWithinAngle, 15, -1)]
    public void AJoystickBrushesThePointThatItsStrategyChooses(JoystickType type, float degrees, int moved)
    {
        var slab = AddSlab(5);
        // The small radius touches only the middle point, and the long step takes it straight to
        // its limit.
        slab.UpdateMesh(Vector3.Right, 0.1f, 5, Curve.Constant(1));
        (slab.CurrentJoystickType, slab.DebugBrushRadius) = (type, 0.2f);
        var before = slab.Perimeter.ToArray();

        // The joystick's centre is away from the slab on purpose: only the direction from centre
        // to handle matters. At 27 degrees it points at the neighbour (1, 0.5), which lies at
        // about 26.6.
        slab.UpdateMeshWithDefaultParameters(Vector3.One + Vector2.Right.Rotated(degrees).X0Y, Vector3.One);

        int[] expected = moved < 0 ? [] : [moved];
        Assert.Equal(expected, Enumerable.Range(0, before.Length).Where(i => !before[i].IsNear(slab.Perimeter[i])));
    }

    private static RectangleSpreadingMeshController AddSlab(int verticesPerSide)
    {
        Scene.Add(Node("Slab").With(new MeshRenderer(), new RectangleSpreadingMeshController().As(out var slab)));
        slab.GenerateMesh(Vector3.Zero, new(1, 0, 1), verticesPerSide);
        return slab;
    }
}
