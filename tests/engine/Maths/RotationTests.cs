/*
 * Fixes the conventions for rotations and checks them where the maths degenerates: straight up or
 * down, zero vectors, and parallel or opposite directions. The first test settles handedness and
 * Euler order, on which the expected values of the others rest. Random and paired inputs are
 * judged by the rotation they produce, because different angles can describe the same one.
 */
namespace Vantorel.Tests;

public class RotationTests
{
    [Fact]
    public void The_frame_is_left_handed_and_Euler_angles_apply_roll_then_pitch_then_yaw()
    {
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.FromEuler(0, 0, 90) * Vector3.Right);
        // This result depends on the order: roll takes right to up, pitch takes up to forward, and
        // yaw takes forward to right.
        Near.Equal(Vector3.Right, Quaternion.FromEuler(90, 90, 90) * Vector3.Right);
        Near.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up));
        // In two dimensions counterclockwise is positive, so up to right is negative.
        Near.Equal(-90, Vector2.SignedAngle(Vector2.Up, Vector2.Right));
    }

    [Fact]
    public void Euler_angles_read_back_in_one_turn_and_give_the_same_rotation_even_straight_up_or_down()
    {
        Near.Equal(new Vector3(350, 200, 0), Quaternion.FromEuler(-10, -160, 0).Euler, 0.01f);
        var scatter = new Scatter(1);
        // At a pitch of 90 or 270, yaw and roll turn about the same axis and cannot be told apart.
        // The values just below 90 test the approach to that point.
        float[] pitches = [0, 37, 89.9f, 89.99f, 90, 135, 180, 270];
        for (var i = 0; i < 2000; i++)
        {
            var rotation = Quaternion.FromEuler(scatter.Pick(pitches), scatter.Range(-24, 24) * 15, scatter.Range(-24, 24) * 15);
            var euler = rotation.Euler;
            // InRange includes both ends, so the upper end is the largest float below 360.
            Assert.All([euler.X, euler.Y, euler.Z], angle => Assert.InRange(angle, 0f, MathF.BitDecrement(360f)));
            // Compares rotations, not angles: a pitch of 135, for one, may come back as another
            // triple.
            Near.Equal(rotation, Quaternion.FromEuler(euler));
        }
    }

    [Fact]
    public void Zero_parallel_and_opposite_directions_give_sound_results()
    {
        Vector3[] directions =
            [Vector3.Zero, new(1e-7f), Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back, new(1, 2, 3), new(-2, -4, -6)];
        foreach (var (a, b) in directions.SelectMany(a => directions.Select(b => (a, b))))
        {
            Near.Equal(1, Quaternion.Facing(a, b).Length());
            Near.Equal(1, Quaternion.Between(a, b).Length());
            Assert.True(Vector3.MixSpherical(a, b, 0.5f).IsFinite() && a.ProjectOn(b).IsFinite());
            // 180 degrees and 100 units are enough to arrive in one call, even from the opposite
            // direction or from zero.
            Near.Equal(b, Vector3.TurnTowards(a, b, 180, 100));
            // A vector near zero has no direction to compare; for such pairs the checks above are
            // all that can be asked.
            if (a.IsNearZero || b.IsNearZero)
                continue;
            Near.Equal(a.Normalized, Quaternion.Facing(a, b) * Vector3.Forward);
            Near.Equal(b.Normalized, Quaternion.Between(a, b) * a.Normalized);
        }
    }

    [Fact]
    public void Blends_take_the_short_way_and_stop_at_their_ends()
    {
        Quaternion from = Yaw(350), to = Yaw(30);
        // From 350 to 30 is 40 degrees through zero, not 320 the other way. A quarter of that is
        // 10, which lands on 0.
        Near.Equal(40, Quaternion.Angle(from, to));
        Near.Equal(Yaw(0), Quaternion.MixSpherical(from, to, 0.25f));
        Near.Equal(Yaw(10), Quaternion.Mix(from, to, 0.5f));
        Near.Equal(to, Quaternion.MixSpherical(from, to, 3));
        Near.Equal(Yaw(5), Quaternion.TurnTowards(from, to, 15));
        Near.Equal(to, Quaternion.TurnTowards(from, to, 90));
        // Direction and length blend separately: 45 degrees between the two, and a length of 2
        // between 1 and 3.
        Near.Equal(new Vector3(1, 0, 1) * MathF.Sqrt(2), Vector3.MixSpherical(Vector3.Forward, Vector3.Right * 3, 0.5f));

        static Quaternion Yaw(float degrees) => Quaternion.FromEuler(0, degrees, 0);
    }
}
