namespace Vantorel.Kit;

/// <summary>A <see cref="Pose"/> worked out to the hips' position and a local rotation for every bone.</summary>
internal sealed class BonePose
{
    private const float ToeReach = 0.14f;
    private const float HeelReach = 0.07f;
    private const float ToeOutDegrees = 7;
    private const float LegReach = 2 * Skeleton.LegBoneLength * 0.998f;

    /// <summary>Degrees. Games look down on their people, and a level head would hide its mouth.</summary>
    private const float ChinLift = 7;

    /// <summary>Where the elbow of a right arm points when its hand is held straight ahead.</summary>
    private static readonly Vector3 ElbowWhenAhead = new(0.45f, -0.9f, 0);

    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.BoneCount];

    public BonePose(in Pose pose)
    {
        Quaternion hips = Quaternion.FromEuler(pose.Hips);
        Vector3 leftAnkle = AnkleOf(pose.LeftFoot, -1);
        Vector3 rightAnkle = AnkleOf(pose.RightFoot, 1);
        Vector3 place = Skeleton.OffsetOf(Bone.Hips) + pose.Shift;
        place.Y -= MathF.Max(
            Shortfall(place + hips * Skeleton.OffsetOf(Bone.LeftThigh), leftAnkle),
            Shortfall(place + hips * Skeleton.OffsetOf(Bone.RightThigh), rightAnkle));

        PlaceLeg(Bone.LeftThigh, -1, place, hips, leftAnkle, pose.LeftFoot.W);
        PlaceLeg(Bone.RightThigh, 1, place, hips, rightAnkle, pose.RightFoot.W);
        PlaceArm(Bone.LeftArm, -1, pose.LeftHand, pose.Elbows, 0);
        PlaceArm(Bone.RightArm, 1, pose.RightHand, pose.Elbows, pose.Wrist);

        Quaternion spin = Quaternion.Around(Vector3.Up, pose.Spin);
        HipsPosition = spin * place;
        this[Bone.Hips] = spin * hips;
        this[Bone.Chest] = Quaternion.FromEuler(pose.Chest);
        this[Bone.Head] = Quaternion.FromEuler(pose.Head - Vector3.Right * ChinLift);
    }

    public Vector3 HipsPosition { get; }

    public Quaternion this[Bone bone]
    {
        get => _rotations[(int)bone];
        private set => _rotations[(int)bone] = value;
    }

    /// <summary>A tilted foot rolls over its toe or its heel, which therefore stays where it was planted.</summary>
    private static Vector3 AnkleOf(Vector4 foot, int side)
    {
        Vector3 pivot = Vector3.Forward * (foot.W > 0 ? ToeReach : -HeelReach);
        Vector3 ankle = pivot + Quaternion.Around(Vector3.Right, foot.W) * (Vector3.Up * Skeleton.AnkleHeight - pivot);
        return ankle + new Vector3(side * (Skeleton.LegSpread + foot.X), MathF.Max(foot.Y, 0), foot.Z);
    }

    /// <summary>How far the hip must sink for the leg to reach.</summary>
    private static float Shortfall(Vector3 hip, Vector3 ankle)
    {
        float across = MathF.Min((hip - ankle).XZ.Length(), 0.8f * LegReach);
        return MathF.Max(0, hip.Y - ankle.Y - MathF.Sqrt(LegReach * LegReach - across * across));
    }

    /// <summary>
    /// The two bones of a limb from the origin to a goal, sharing their x axis so that the joint is a true hinge.
    /// </summary>
    private static (Quaternion Upper, Quaternion Lower) Limb(Vector3 goal, float boneLength, Vector3 hinge, int bendSign)
    {
        Vector3 front = Vector3.Cross(hinge, -goal).Normalized;
        Vector3 axis = Vector3.Cross(-goal, front).Normalized;
        Vector3 joint = LimbSolver.PlaceJoint(Vector3.Zero, goal, boneLength, boneLength, front * bendSign);
        return (Hanging(joint), Hanging(goal - joint));

        Quaternion Hanging(Vector3 along) => Quaternion.Facing(Vector3.Cross(axis, -along.Normalized), -along.Normalized);
    }

    private void PlaceLeg(Bone thigh, int side, Vector3 place, Quaternion hips, Vector3 ankle, float pitch)
    {
        Quaternion foot = Quaternion.FromEuler(pitch, side * ToeOutDegrees, 0);
        Vector3 hinge = (hips * Vector3.Right + foot * Vector3.Right).Normalized;
        var (upper, lower) = Limb(ankle - place - hips * Skeleton.OffsetOf(thigh), Skeleton.LegBoneLength, hinge, 1);
        this[thigh] = hips.Inverted * upper;
        this[thigh + 1] = upper.Inverted * lower;
        this[thigh + 2] = lower.Inverted * foot;
    }

    private void PlaceArm(Bone arm, int side, Vector3 hand, float elbowLift, float wrist)
    {
        Vector3 elbow = Quaternion.Around(hand, elbowLift) * (Quaternion.Between(Vector3.Forward, hand) * ElbowWhenAhead);
        Vector3 goal = hand.WithX(side * hand.X) * (2 * Skeleton.ArmBoneLength);
        var (upper, lower) = Limb(goal, Skeleton.ArmBoneLength, Vector3.Cross(goal, elbow.WithX(side * elbow.X)), -1);
        this[arm] = upper;
        this[arm + 1] = upper.Inverted * lower;
        this[arm + 2] = Quaternion.Around(Vector3.Right, wrist);
    }
}
