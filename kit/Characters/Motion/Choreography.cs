namespace Vantorel.Kit;

/// <summary>
/// Turns stances into clips for the character. <see cref="Moves"/> is written with it, and a game can add its own.
/// </summary>
public static class Choreography
{
    private const float SamplesPerSecond = 50;

    /// <summary>Seconds by which the heavy head trails the body, which is most of what gives a movement weight.</summary>
    private const float HeadLag = 0.05f;

    /// <summary>A clip that ends on its last key.</summary>
    public static MotionClip Once(string name, params PoseKey[] keys) =>
        Bake(name, keys[^1].Time, loops: false, seconds => At(keys, seconds) with { Head = At(keys, seconds - HeadLag).Head });

    /// <summary>A clip that returns to its first key, arriving as that key says, after <paramref name="seconds"/>.</summary>
    public static MotionClip Loop(string name, float seconds, params PoseKey[] keys)
    {
        PoseKey[] ring = [.. keys, keys[0] with { Time = seconds }];
        return Bake(name, seconds, loops: true, t =>
            At(ring, t) with { Head = At(ring, Scalar.Wrap(t - HeadLag, seconds)).Head });
    }

    /// <summary>A looping clip given as the stance for each phase from 0 to 1.</summary>
    public static MotionClip Cycle(string name, float seconds, Func<float, Pose> poseAt) =>
        Bake(name, seconds, loops: true, time => poseAt(time / seconds));

    private static Pose At(PoseKey[] keys, float seconds)
    {
        int next = Array.FindIndex(keys, key => key.Time > seconds);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose;

        float t = Scalar.InverseMix(keys[next - 1].Time, keys[next].Time, seconds);
        return Pose.Mix(keys[next - 1].Pose, keys[next].Pose, keys[next].Arrival switch
        {
            Arrival.Strike => t * t,
            Arrival.Settle => t * (2 - t),
            _ => Scalar.SmoothStep(0, 1, t),
        });
    }

    private static MotionClip Bake(string name, float seconds, bool loops, Func<float, Pose> poseAt)
    {
        int steps = Scalar.CeilToInt(seconds * SamplesPerSecond);
        BonePose[] samples = [.. Enumerable.Range(0, steps + 1).Select(step => new BonePose(poseAt(seconds * step / steps)))];
        MotionClip clip =
            new MotionClip(name, seconds, loops).MovingThrough(nameof(Bone.Hips), samples.Select(s => s.HipsPosition));
        foreach (Bone bone in Skeleton.Bones)
            clip = clip.TurningThrough(bone.ToString(), samples.Select(sample => sample[bone]));
        return clip;
    }
}
