/// <summary>
/// The time of a hand-written tween, one value a frame, starting at 0:
/// <c>foreach (var fraction in TweenTime.Fractions(Duration)) { Show(fraction); yield return Wait.Frame; }</c>
/// </summary>
public static class TweenTime
{
    public static float Delta(bool useScaledTime) => useScaledTime ? Clock.Delta : Clock.RealDelta;

    /// <summary>The share of the duration that has passed. It stops short of 1: the caller writes the end value.</summary>
    public static IEnumerable<float> Fractions(float duration, bool useScaledTime = true) =>
        Seconds(useScaledTime).TakeWhile(elapsed => elapsed < duration).Select(elapsed => elapsed / duration);

    /// <summary>The seconds that have passed, without end.</summary>
    public static IEnumerable<float> Seconds(bool useScaledTime = true)
    {
        var elapsed = 0f;
        while (true)
        {
            var current = elapsed;
            elapsed += Delta(useScaledTime);
            yield return current;
        }
    }

    /// <summary>How far a repeating tween is through its cycle. Mirrored, every other cycle runs backwards.</summary>
    public static float CycleFraction(float elapsed, float duration, bool isMirrored)
    {
        if (duration <= 0f)
            return 0f;
        return (isMirrored ? Scalar.Bounce(elapsed, duration) : Scalar.Wrap(elapsed, duration)) / duration;
    }
}
