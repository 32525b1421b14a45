/// <summary>The steps that Plemmon's timed routines share.</summary>
internal static class PlemmonMotion
{
    /// <summary>
    /// The share of a duration that has passed, one value a frame. The first frame counts, so the first value is above 0; a
    /// duration of 0 gives none, and the caller writes the end value.
    /// </summary>
    public static IEnumerable<float> Progress(float duration, bool useScaledTime = true)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += TweenTime.Delta(useScaledTime);
            yield return Scalar.Clamp01(elapsed / duration);
        }
    }

    /// <summary>Turns at an even rate to look along a direction, its vertical part included.</summary>
    public static IEnumerator<Wait> TurnRoutine(
        this Transform turned, Vector3 direction, float duration, bool useScaledTime = true)
    {
        var (start, target) = (turned.Rotation, Quaternion.Facing(direction));
        foreach (var progress in Progress(duration, useScaledTime))
        {
            turned.Rotation = Quaternion.MixSpherical(start, target, progress);
            yield return Wait.Frame;
        }
        turned.Rotation = target;
    }

    /// <summary>Moves at an even rate to the local position of another transform.</summary>
    public static IEnumerator<Wait> SlideRoutine(this Transform moved, Transform endPoint, float duration)
    {
        var start = moved.LocalPosition;
        foreach (var progress in Progress(duration))
        {
            moved.LocalPosition = Vector3.Mix(start, endPoint.LocalPosition, progress);
            yield return Wait.Frame;
        }
        moved.LocalPosition = endPoint.LocalPosition;
    }
}
