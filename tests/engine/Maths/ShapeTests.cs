/*
 * Checks ray hits on boxes and planes, and the bounds of a transformed box, against distances and
 * sizes worked out by hand. Directions and normals are deliberately not of unit length, since
 * distances must come out in world units regardless.
 */
namespace Vantorel.Tests;

public class ShapeTests
{
    [Fact]
    public void Rays_hit_only_what_lies_ahead()
    {
        var box = new Bounds(new Vector3(0, 0, 5), new Vector3(2));
        // The box spans 4 to 6 along Z, so the hit is at 4 although the direction is 9 long.
        Assert.True(box.IsHitBy(new Ray(Vector3.Zero, Vector3.Forward * 9), out var distance));
        Near.Equal(4, distance);
        Assert.False(box.IsHitBy(new Ray(Vector3.Zero, Vector3.Back), out _));
        Assert.False(box.IsHitBy(new Ray(Vector3.Up * 2, Vector3.Forward), out _));

        var floor = Plane.Through(Vector3.Down * 2, Vector3.Up * 5);
        Assert.True(floor.IsHitBy(new Ray(Vector3.Zero, new Vector3(0, -3, 4)), out distance));
        // The direction drops 3 for every 5 travelled, so falling 2 takes 10/3.
        Near.Equal(10f / 3, distance);
        Assert.False(floor.IsHitBy(new Ray(Vector3.Zero, Vector3.Up), out _));
        Assert.False(floor.IsHitBy(new Ray(Vector3.Zero, Vector3.Right), out _));
    }

    [Fact]
    public void Transformed_bounds_hold_the_scaled_turned_and_moved_box()
    {
        var pose = Matrix4x4.FromPose(Vector3.Up, Quaternion.FromEuler(0, 90, 0), new Vector3(-2, 1, 1));
        var bounds = new Bounds(Vector3.Right, new Vector3(1, 2, 3)).Transformed(pose);
        // Scaling moves the centre to (-2, 0, 0), the yaw turns that to (0, 0, 2), and the offset
        // lifts it by 1. The size becomes (2, 2, 3), and the turn swaps X and Z.
        Near.Equal(new Vector3(0, 1, 2), bounds.Center);
        Near.Equal(new Vector3(3, 2, 2), bounds.Size);
    }
}
