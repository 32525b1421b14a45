/*
 * Checks components that work out positions, rotations and scales: point patterns, layout tools,
 * grouping by cell, a beam driven by a ray, and random placement. Each test puts its components
 * into a scene, sets them going by a direct call or by stepping the game, and compares the
 * resulting transforms with numbers worked out by hand. The class has no fields of its own, so a
 * test builds all it needs.
 */
namespace Vantorel.Tests;

public sealed class PlacementTests : PhysicalScene
{
    /// <summary>
    /// Index 0 is the centre, 1 to 6 lie at radius 0.2, 7 to 18 at 0.4, and 19 opens the ring at
    /// 0.6. Index 10 is three steps of 30 degrees past 7, a quarter turn, hence (0, 0.4).
    /// </summary>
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
        // Taking the half height of 1 off |Z|, but never going below 0, leaves the offset from the
        // capsule's inner axis, so one length check covers both the side and the caps. The bound
        // is a radius of 0.5 plus rounding.
        Assert.All(points, point => Assert.True(point.WithZ(MathF.Max(0, MathF.Abs(point.Z) - 1)).Length() <= 0.501f));
        // Points spread evenly by volume put a quarter of themselves in the caps, 0.52 of 2.09
        // cubic units, so about 250 are expected and the range allows for chance.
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
        // 2.5 lies midway between two whole numbers and goes to the even one, 2.
        Assert.Equal([0, 2, 5], items.Select(item => item.Position.X));
        // An inactive item is passed over: it stays at 2 while the two active ones are set 0.3
        // apart around the centre.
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
        // X rounds to the nearest whole number, 0.4 to 0 but 0.6 and 1.2 to 1, so B and C share a
        // cell.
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
        // The zone at 3 is only a trigger, so the ray goes on to the ball's near side at 6, and 6
        // * 2 + 1 = 13.
        Near.Equal(13, beam.LocalScale.Z, 0.01f);
    }

    [Fact]
    public void RandomPlacesAndRotationsKeepToWhatWasAuthored()
    {
        var ball = Scene.Add(Node("Ball").At(5, 0, 0)).Add(new SpherePositionController { Radius = 2 });
        Assert.All(Enumerable.Range(0, 50),
            i => Assert.InRange((ball.GetPositionForIndex(i) - Vector3.Right * 5).Length(), 0, 2));

        var (first, second) = (Place(), Place());
        var limited = Place(new SetRandomRotation
        {
            RandomUniform = false, RotationLimitMin = new(0, 10, 0), RotationLimitMax = new(0, 20, 0),
        });
        var listed =
            Place(new SetRandomRotationFromEulerListEffect { RotationList = [new(0, 90, 0)], ExecuteWhenEnabled = true });
        Place(new SetRandomRotationMultipleTransforms { TransformList = [first, second] }.As(out var both));
        Assert.InRange(limited.EulerAngles.Y, 10, 20);
        Near.Equal(Vector3.Right, listed.Forward);
        Assert.Equal(first.Rotation, second.Rotation);
        both.UseSameRotationForAllTransforms = false;
        both.Execute();
        Assert.NotEqual(first.Rotation, second.Rotation);
    }

    [Fact]
    public void ARowIsLinedUpInTheWorldWhateverWasDoneToItsRoot()
    {
        var row = Place(Repeat(3, i => Node($"Stop ({i})").At(1, 0, 0).With(new WaypointPositionController())),
            new EffectSetTransformPosition { PositionToSet = Vector3.Up }.As(out var mover),
            new SetTransformScale { CustomScale = new(2) }.As(out var scaler),
            new ObjectLookAt { LookAtObject = Scene.Add(Node("Goal").At(9, 1, 0)).Transform }.As(out var turner),
            new PositionChildrenHelper { Offset = Vector3.Right }.As(out var liner), new WaypointController().As(out var route));
        // The order matters: the root must be at height 1 before it turns, or it would tilt up
        // towards the goal, and the children are aligned last, under the final pose.
        mover.Execute();
        scaler.SetScale();
        turner.LookAt();
        liner.Align();
        Game.Step();
        // The root's quarter turn and double scale carry local (1, 0, 0) to (0, 1, -2). The third
        // stop lies two unscaled, unturned offsets to the right of that.
        Near.Equal(new Vector3(2, 1, -2), route.WaypointList[2].Owner.Transform.Position);
        Assert.Equal(row.ChildCount, route.WaypointList.Count);
    }
}
