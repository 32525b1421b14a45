/*
 * Tests the arithmetic of Transform on bare nodes, without a running game: world values after
 * changes higher up, reparenting, zero scale and cycles. Expected values are compared through
 * Near, since rotations leave rounding errors.
 */
namespace Vantorel.Tests;

public sealed class TransformTests
{
    [Fact]
    public void WorldValuesFollowEveryWriteAbove()
    {
        var root = Node("root").With(Node("arm").At(0, 0, 1).With(Node("hand").At(0, 0, 1))).Transform;
        var hand = root.FindChild("arm/hand")!;
        Near.Equal(new Vector3(0, 0, 2), hand.Position);

        // The hand has already been read once, so a world value remembered from then would fail
        // here. A yaw of 90 turns +Z into +X and moves the hand from (0, 0, 2) to (2, 0, 0).
        root.EulerAngles = new Vector3(0, 90, 0);
        Near.Equal(new Vector3(2, 0, 0), hand.Position);
        Near.Equal(Vector3.Right, hand.Forward);

        root.LocalScale = new Vector3(1, 2, 3);
        hand.Position = new Vector3(4, 5, 6);
        Near.Equal(new Vector3(4, 5, 6), hand.Position);
        Near.Equal(Vector3.One, hand.PointToLocal(hand.PointToWorld(Vector3.One)));
        Near.Equal(Vector3.One, Vector3.Transform(hand.PointToWorld(Vector3.One), hand.WorldToLocal));
    }

    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(1, 3, 0.5f)]
    [InlineData(-1, 1, 1)]
    [InlineData(-2, -2, -2)]
    public void ReparentingKeepsTheWorldPose(float x, float y, float z)
    {
        var parent = Node("parent").At(1, 2, 3).Turned(10, 70, 30).Scaled(x, y, z).Transform;
        var child = Node("child").At(4, 5, 6).Turned(20, 20, 0).Scaled(1, 2, 3).Transform;
        var rotation = child.Rotation;

        // The first pass attaches the child and the second detaches it, so a local pose spoilt by
        // the turned, unevenly scaled or mirrored parent would show in either direction.
        foreach (var newParent in new[] { parent, null })
        {
            child.Parent = newParent;
            Near.Equal(new Vector3(4, 5, 6), child.Position);
            Near.Equal(rotation, child.Rotation);
            Near.Equal(new Vector3(1, 2, 3), child.WorldScale);
        }
    }

    [Fact]
    public void AZeroScaledParentGivesNoNaNAndTheChildReturnsWithIt()
    {
        var parent = Node("parent").Scaled(0).Transform;
        var child = Node("child").At(4, 5, 6).Scaled(2).Transform;
        // The local pose cannot be found by dividing by the parent's scale of 0. It must stay
        // finite and keep the child's own scale, so that 2 returns once the parent is back at 1.
        child.Parent = parent;
        Assert.True(child.Position.IsFinite() && child.LocalPosition.IsFinite());
        parent.LocalScale = Vector3.One;
        Near.Equal(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void AnObjectCannotGoUnderItself()
    {
        var root = Node("root").With(Node("child").As(out var child));
        // Allowing this would close the chain of parents into a loop.
        Assert.Throws<InvalidOperationException>(() => root.Transform.Parent = child.Transform);
    }
}
