namespace Vantorel.Tests;

public sealed class PlacementTests : PhysicalScene
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.2f, 0)]
    [InlineData(7, 0.4f, 0)]
    [InlineData(10, 0, 0.4f)]
    [InlineData(19, 0.6f, 0)]
    public void EachRingHoldsSixPointsMore(int index, float x, float y)
    {
        Place(new CirclePositionController().As(out var rings));
        Near.Equal(new Vector2(x, y), rings.GetPositionForIndex(index).XY);
    }

    [Fact]
    public void CapsuleSamplesFillTheCapsuleAndItsCaps()
    {
        var capsule = new CapsulePositionController { Height = 2 };
        var points = Enumerable.Range(0, 1000).Select(_ => capsule.GetRandomPosition()).ToList();
        Assert.All(points, point => Assert.True(point.WithZ(MathF.Max(0, MathF.Abs(point.Z) - 1)).Length() <= 0.501f));
        Assert.InRange(points.Count(point => MathF.Abs(point.Z) > 1), 200, 300);
    }

    [Fact]
    public void LayoutToolsSpreadSnapAndCentre()
    {
        var root = Place(Repeat(3, index => Node("Item").At(index, 0, 0)));
        var items = root.Children.ToList();
        new ChangeObjectSpacing { Parent = root }.ExecuteSpacing();
        Assert.Equal([0, 2.5f, 5], items.Select(item => item.Position.X));
        new PositionRoundingSnapHelper { TransformList = items }.ApplyRounding();
        Assert.Equal([0, 2, 5], items.Select(item => item.Position.X));
        items[1].Owner.SetActive(false);
        new LocalSpacePositionGroupController { CenterPositionTransform = Place(), TransformList = items }.Refresh();
        Assert.Equal([-0.15f, 2, 0.15f], items.Select(item => item.Position.X));
    }

    [Fact]
    public void LooseObjectsAreGroupedByCell()
    {
        var loose = Place(Node("A").At(0.4f, 0, 0), Node("B").At(0.6f, 0, -2), Node("C").At(1.2f, 0, -2).As(out var last));
        var cells = Place();
        new ReparentTransformsPerPosition { SourceRootList = [loose], TargetRoot = cells, ReferenceTransform = Place() }
            .Reparent();
        Assert.Equal(["(0, 0, 0)", "(1, 0, -2)"], cells.Children.Select(cell => cell.Owner.Name));
        Near.Equal(new Vector3(0.2f, 0, 0), last.Transform.LocalPosition);
    }

    [Fact]
    public void ABeamPassesTriggersAndEndsAtTheFirstSolid()
    {
        var beam = Place(new ScaleObjectRaycastWorld { CastDistanceLengthScale = 2, CastDistanceLengthOffset = 1 });
        Game.Step(2);
        Near.Equal(100, beam.LocalScale.Z);
        Place(Zone().At(0, 0, 3), Ball(out _, falls: false).At(0, 0, 6.5f));
        Game.Step(2);
        Near.Equal(13, beam.LocalScale.Z, 0.01f);
    }
}
