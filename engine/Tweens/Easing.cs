namespace Vantorel.Engine;

/// <summary>
/// The shapes behind <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored for the others.
/// </summary>
public static class Easing
{
    // Overshoots by a tenth.
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const float ExponentialHalvings = 10f;

    /// <summary>Exactly 0 at 0 and 1 at 1. Between them the back and elastic eases leave that range.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InCircle => Circle(t),
        Ease.OutCircle => Out(Circle, t),
        Ease.InOutCircle => InOut(Circle, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> easeIn, float t) => 1f - easeIn(1f - t);

    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => Quad(Quad(t));

    private static float Expo(float t) => float.Exp2(ExponentialHalvings * (t - 1f));

    private static float Circle(float t) => 1f - MathF.Sqrt(1f - t * t);

    private static float Back(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float Elastic(float t) => Expo(t) * MathF.Cos((1f - t) * MathF.Tau / ElasticPeriod);

    /// <summary>A ball's flight run backwards: three hops, each twice as long as the one before, and half of a fourth.</summary>
    private static float Bounce(float t)
    {
        // Time is counted in half-lengths of the first hop: 2 + 4 + 8 for the whole hops, and 8 for the last rise.
        var time = t * 22f;
        var halfHop = time < 2f ? 1f : time < 6f ? 2f : time < 14f ? 4f : 8f;
        var peakTime = 3f * halfHop - 2f;
        return (Quad(halfHop) - Quad(time - peakTime)) / Quad(8f);
    }
}
