namespace Vantorel.Kit;

/// <summary>
/// Gives eleven bones a body, a collider and a joint. The bones must be hanging straight, which the limits count from.
/// </summary>
internal static class RagdollRig
{
    /// <summary>Per second. With less, a fallen figure rocks on its round head for a long time.</summary>
    private const float AngularDrag = 5;

    /// <summary>
    /// The bodies, parents first: hips, legs, chest, head, and last the four of the arms. Together they weigh 32 kg.
    /// </summary>
    public static List<Body> Build(Func<Bone, SceneObject> objectOf)
    {
        var bodies = new OrderedDictionary<Bone, Body>();
        void Add(Bone bone, float mass, Collider collider, Joint? joint)
        {
            bodies[bone] = new Body { Mass = mass, IsKinematic = true, AngularDrag = AngularDrag };
            joint?.ConnectedBody = bodies[Skeleton.ParentOf(bone)!.Value];
            objectOf(bone).With(bodies[bone], collider, joint);
            joint?.RememberRestPose();
        }

        Add(Bone.Hips, 6, Ball(0.2f, new(0, 0.02f, 0)), null);
        foreach (Bone thigh in (Bone[])[Bone.LeftThigh, Bone.RightThigh])
        {
            Add(thigh, 2.5f, Stick(0.1f, 0.24f), new BallJoint { SwingLimit = 70, TwistLimit = 20 });
            Add(thigh + 1, 2, Stick(0.11f, 0.33f), new HingeJoint { Axis = Vector3.Right, MinAngle = 0, MaxAngle = 120 });
        }

        Add(Bone.Chest, 6, Ball(0.2f, new(0, 0.13f, 0)), new BallJoint { SwingLimit = 28, TwistLimit = 30 });
        Add(Bone.Head, 4, Ball(Skeleton.HeadRadii.Z, Skeleton.HeadCentre), new BallJoint { SwingLimit = 30, TwistLimit = 45 });
        foreach (var (arm, side) in ((Bone, int)[])[(Bone.LeftArm, -1), (Bone.RightArm, 1)])
        {
            // An arm's cone lies about the arm held out sideways, not about the hanging arm.
            objectOf(arm).Turned(roll: side * Skeleton.ModelledArmAngle);
            Add(arm, 1.75f, Stick(0.075f, 0.2f), new BallJoint { SwingLimit = 75, TwistLimit = 70 });
            Add(arm + 1, 1.75f, Stick(0.09f, 0.34f), new HingeJoint { Axis = Vector3.Right, MinAngle = -130, MaxAngle = 0 });
        }

        return [.. bodies.Values];
    }

    private static SphereCollider Ball(float radius, Vector3 centre) => new() { Radius = radius, Center = centre };

    private static CapsuleCollider Stick(float radius, float length) =>
        new() { Radius = radius, Height = length, Center = Vector3.Down * length / 2 };
}
