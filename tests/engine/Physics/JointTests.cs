/*
 * Checks that joints hold, stop at their limits and keep working on objects that are nested, moved
 * or copied. Both tests build their objects in the running game of PhysicsScene, drive the physics
 * with Steps and compare where the bodies end up with geometry worked out by hand.
 */
namespace Vantorel.Tests;

public sealed class JointTests : PhysicsScene
{
    [Theory]
    [InlineData(-1f, 90f)]
    [InlineData(1f, -20f)]
    public void A_door_swings_to_its_limit_and_follows_its_frame(float push, float angle)
    {
        // The anchor puts the hinge 1 unit left of the door's centre, at the frame's origin, so
        // the centre swings on a circle of radius 1 around the frame.
        var frame = Scene.Add(Node("frame").With(Node("door").At(1, 0, 0).With(
            new HingeJoint { Anchor = Vector3.Left, MinAngle = -20, MaxAngle = 90 },
            new Body().As(out var door),
            new BoxCollider { Size = new Vector3(2, 3, 0.2f) })));
        Steps(2);
        frame.Transform.Position = Vector3.Up * 10;
        Steps(150, () => door.AddTorque(Vector3.Down * push * 3));
        Near.Equal(Vector3.Up * 10 + Quaternion.FromEuler(0, angle, 0) * Vector3.Right, door.Position, 0.04f);
    }

    [Fact]
    public void A_copied_chain_of_nested_limbs_holds_through_a_huge_blow_and_comes_to_rest()
    {
        Floor();
        var template = Limb(null).At(0, 5, 0);
        var last = template;
        for (var i = 0; i < 4; i++)
        {
            var next = Limb(last.Require<Body>()).At(0, -1, 0);
            last.With(next);
            last = next;
        }
        var limbs = Scene.Copy(template).GetAllInChildren<Body>();
        Steps(5);
        limbs[^1].AddForce(Vector3.Right * 400, ForceKind.Impulse);
        Near.Equal(400, limbs.Sum(limb => limb.Velocity.X * limb.Mass), 1);
        // The callback checks the joints throughout the motion. Limbs are 1 unit apart, so the
        // lower end of one must meet the upper end of the next.
        Steps(700, () =>
        {
            foreach (var (upper, lower) in limbs.Zip(limbs.Skip(1)))
                Near.Equal(End(upper, Vector3.Down), End(lower, Vector3.Up), 0.2f);
        });
        Assert.All(limbs, limb => Assert.True(limb.IsAsleep));
        Assert.All(limbs.Skip(1), limb => Assert.InRange(Swing(limb), 0, 33));

        static Vector3 End(Body limb, Vector3 side) => limb.Owner.Transform.PointToWorld(side / 2);

        // The limbs are nested, so a local rotation is the swing against the limb above. The first
        // limb has no joint and is left out of the check.
        static float Swing(Body limb) => Vector3.Angle(limb.Owner.Transform.LocalRotation * Vector3.Up, Vector3.Up);

        static SceneObject Limb(Body? above) => Node("limb").With(
            new Body { Mass = 5, AngularDrag = 5 },
            new CapsuleCollider { Radius = 0.2f, Height = 1.2f },
            above is null ? null : new BallJoint { ConnectedBody = above, Anchor = Vector3.Up / 2, SwingLimit = 30 });
    }
}
