using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vantorel.Engine;

/// <summary>A door's or a knee's joint: the body turns about one axis only.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Degrees from the rest pose, in the sense of <c>Quaternion.Around(Axis, degrees)</c>.</summary>
    public float MinAngle { get; set => field = Scalar.Clamp(value, -180f, 180f); } = -180f;

    public float MaxAngle { get; set => field = Scalar.Clamp(value, -180f, 180f); } = 180f;

    private protected override void Limit(RigidBody holder, RigidBody held, Vector3 worldAxis) =>
        Add<HingeAngle>(holder, held).Initialize(worldAxis, AngularLimit.FromDegree(MinAngle, MathF.Max(MinAngle, MaxAngle)));
}
