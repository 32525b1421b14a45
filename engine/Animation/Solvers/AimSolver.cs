namespace Vantorel.Engine;

/// <summary>Points one axis of a bone at the target: a head that watches, an arm that aims.</summary>
public sealed class AimSolver : TargetSolver
{
    /// <summary>Its own transform unless set.</summary>
    public Transform? Bone;

    /// <summary>In the bone's own space.</summary>
    public Vector3 Axis = Vector3.Forward;

    /// <summary>The most that the bone is turned from its animated pose, in degrees.</summary>
    public float MaxAngle = 180;

    private protected override (Transform?, Transform?, Transform?) Bones => (Bone, null, null);

    internal override void Solve()
    {
        if (PositionWeight <= 0 || !Bone.Exists())
            return;

        Vector3 pointing = (Bone.Rotation * Axis).Normalized;
        Vector3 wanted = (Goal - Bone.Position).Normalized;
        float angle = Vector3.Angle(pointing, wanted);
        Swing(Bone, pointing, wanted, Scalar.Clamp01(PositionWeight) * (angle > MaxAngle ? MaxAngle / angle : 1));
    }

    protected override void WhenAdded() => Bone ??= Owner.Transform;
}
