namespace Vantorel.Kit;

/// <summary>The figure's proportions at its natural height. It stands on its origin and faces +z; its right is +x.</summary>
internal static class Skeleton
{
    public const int BoneCount = (int)Bone.RightHand + 1;
    public const float Height = 1.8f;
    public const float AnkleHeight = 0.11f;
    public const float LegBoneLength = 0.23f;
    public const float ArmBoneLength = 0.2f;
    public const float LegSpread = 0.135f;

    /// <summary>Degrees from hanging at which the arms are modelled: half way, so that they deform as well up as down.</summary>
    public const float ModelledArmAngle = 70;

    /// <summary>In the head bone's space.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.33f, 0.01f);

    public static readonly Vector3 HeadRadii = new(0.41f, 0.36f, 0.375f);

    private static readonly (Bone? Parent, Vector3 Offset)[] Joints =
    [
        (null, new(0, AnkleHeight + 2 * LegBoneLength + 0.06f, 0)),
        (Bone.Hips, new(0, 0.16f, 0)),
        (Bone.Chest, new(0, 0.32f, 0)),
        .. Leg(-1, Bone.LeftThigh),
        .. Leg(1, Bone.RightThigh),
        .. Arm(-1, Bone.LeftArm),
        .. Arm(1, Bone.RightArm),
    ];

    public static Bone[] Bones { get; } = Enum.GetValues<Bone>();

    public static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    public static Vector3 OffsetOf(Bone bone) => Joints[(int)bone].Offset;

    /// <summary>From a bone's space to the figure's, in the pose in which the skin is modelled.</summary>
    public static Matrix4x4 ModelledPose(Bone bone)
    {
        float roll = bone switch
        {
            Bone.LeftArm => -ModelledArmAngle,
            Bone.RightArm => ModelledArmAngle,
            _ => 0,
        };
        Matrix4x4 local = Matrix4x4.CreateRotationZ(Scalar.Radians(roll)) * Matrix4x4.CreateTranslation(OffsetOf(bone));
        return ParentOf(bone) is { } parent ? local * ModelledPose(parent) : local;
    }

    private static (Bone?, Vector3)[] Leg(int side, Bone thigh) =>
    [
        (Bone.Hips, new(side * LegSpread, -0.06f, 0)),
        (thigh, Vector3.Down * LegBoneLength),
        (thigh + 1, Vector3.Down * LegBoneLength),
    ];

    private static (Bone?, Vector3)[] Arm(int side, Bone arm) =>
        [(Bone.Chest, new(side * 0.235f, 0.2f, 0)), (arm, Vector3.Down * ArmBoneLength), (arm + 1, Vector3.Down * ArmBoneLength)];
}
