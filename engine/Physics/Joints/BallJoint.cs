using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vantorel.Engine;

/// <summary>A shoulder's joint: the limb swings within a cone and twists about its length.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Hard limits keep a fallen figure trembling.</summary>
    private const float Softness = 0.01f;

    /// <summary>Degrees that the axis may lean from its rest direction.</summary>
    public float SwingLimit { get; set => field = Scalar.Clamp(value, 0f, 180f); } = 45f;

    /// <summary>Degrees that the limb may turn about the axis, either way.</summary>
    public float TwistLimit { get; set => field = Scalar.Clamp(value, 0f, 180f); } = 20f;

    private protected override void Limit(RigidBody holder, RigidBody held, Vector3 worldAxis)
    {
        var cone = Add<ConeLimit>(holder, held);
        cone.Initialize(worldAxis, AngularLimit.FromDegree(0f, SwingLimit));
        cone.Softness = Softness;
        var twist = Add<TwistAngle>(holder, held);
        twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        twist.Softness = Softness;
    }
}
