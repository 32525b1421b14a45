namespace Vantorel.Kit;

/// <summary>
/// A stance, said by where the hands and feet are; elbows and knees follow. Angles are (pitch, yaw, roll) in degrees from the
/// parent bone: positive bows forward, turns right and tilts left. For hands and feet x is outward, so both sides read alike.
/// </summary>
public readonly record struct Pose
{
    public static readonly Pose Standing = new() { Shift = new(0, -0.008f, 0), Hands = new(0.46f, -0.84f, 0.1f) };

    /// <summary>Where the hips are from where straight legs would hold them. They sink as far as the feet need.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>From the shoulder, along the chest's axes, in arm lengths.</summary>
    public Vector3 LeftHand { get; init; }

    /// <inheritdoc cref="LeftHand"/>
    public Vector3 RightHand { get; init; }

    /// <summary>Degrees by which the elbows are lifted outward.</summary>
    public float Elbows { get; init; }

    /// <summary>Degrees by which the right hand tips what it holds away from the elbow.</summary>
    public float Wrist { get; init; }

    /// <summary>From its usual place on the ground; W lifts the heel, or the toe when negative, by that many degrees.</summary>
    public Vector4 LeftFoot { get; init; }

    /// <inheritdoc cref="LeftFoot"/>
    public Vector4 RightFoot { get; init; }

    /// <summary>Degrees by which the whole figure is turned, feet and all.</summary>
    public float Spin { get; init; }

    public Vector3 Hands
    {
        init => LeftHand = RightHand = value;
    }

    public Vector4 Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    /// <summary>The same stance with left and right exchanged.</summary>
    public Pose Mirrored() => this with
    {
        Shift = Shift.WithX(-Shift.X),
        Hips = MirroredAngles(Hips),
        Chest = MirroredAngles(Chest),
        Head = MirroredAngles(Head),
        LeftHand = RightHand,
        RightHand = LeftHand,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Spin = -Spin,
    };

    /// <summary>Hands travel in arcs about the shoulder; everything else goes straight.</summary>
    public static Pose Mix(in Pose from, in Pose to, float t) => new()
    {
        Shift = Vector3.Mix(from.Shift, to.Shift, t),
        Hips = Vector3.Mix(from.Hips, to.Hips, t),
        Chest = Vector3.Mix(from.Chest, to.Chest, t),
        Head = Vector3.Mix(from.Head, to.Head, t),
        LeftHand = Vector3.MixSpherical(from.LeftHand, to.LeftHand, t),
        RightHand = Vector3.MixSpherical(from.RightHand, to.RightHand, t),
        Elbows = Scalar.Mix(from.Elbows, to.Elbows, t),
        Wrist = Scalar.Mix(from.Wrist, to.Wrist, t),
        LeftFoot = Vector4.Mix(from.LeftFoot, to.LeftFoot, t),
        RightFoot = Vector4.Mix(from.RightFoot, to.RightFoot, t),
        Spin = Scalar.Mix(from.Spin, to.Spin, t),
    };

    private static Vector3 MirroredAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
