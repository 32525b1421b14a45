/*
 * Pins down the scalar helpers, smoothing, curves, random numbers and noise. Edge cases are
 * compared with exact values, smoothing with its closed formula, and random output with the share
 * of draws that geometry predicts. Fixed seeds make the statistical checks give the same result on
 * each run.
 */
namespace Vantorel.Tests;

public class NumberTests
{
    [Theory]
    [InlineData(-1f, 359f)]
    [InlineData(720f, 0f)]
    [InlineData(-1e-6f, 0f)]
    public void Wrapping_never_reaches_the_top(float value, float expected) => Assert.Equal(expected, Scalar.Wrap(value, 360));

    [Fact]
    public void Empty_ranges_ties_and_half_turns_have_fixed_answers()
    {
        Assert.Equal(0, Scalar.InverseMix(3, 3, 5));
        Assert.Equal(0.25f, Scalar.InverseMix(4, 0, 3));
        // Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(Scalar.RoundToInt));
        Assert.Equal(180, Scalar.AngleBetween(180, 0));
        // The short way from 10 to 350 runs backwards through 0.
        Assert.Equal(-20, Scalar.AngleBetween(10, 350));
        Assert.Equal(1.5f, Scalar.Bounce(2.5f, 2));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void Smoothing_is_the_same_at_any_frame_rate_and_never_overshoots(int framesPerSecond)
    {
        // The thrown value starts so fast that it would shoot past 10 if nothing held it at the
        // target.
        float value = 0, speed = 0, thrown = 0, thrownSpeed = 500;
        Vector3 point = Vector3.Zero, velocity = Vector3.Zero;
        for (var i = 0; i < framesPerSecond; i++)
        {
            value = Scalar.SmoothTowards(value, 10, ref speed, 1, 1f / framesPerSecond);
            point = Vector3.SmoothTowards(point, Vector3.Up * 10, ref velocity, 1, 1f / framesPerSecond);
            thrown = Scalar.SmoothTowards(thrown, 10, ref thrownSpeed, 1, 1f / framesPerSecond);
            Assert.True(thrown <= 10);
        }

        // A critically damped spring with smoothing time 1 gives this after one second, about
        // 5.94, whether that second took 30 steps or 240.
        Near.Equal(10 * (1 - 3 * MathF.Exp(-2)), value);
        Near.Equal(Vector3.Up * value, point);
    }

    [Fact]
    public void Curves_follow_their_keys_and_are_level_beyond_them()
    {
        Assert.Equal(0, new Curve().Evaluate(0.5f));
        Assert.Equal([2, 2.5f, 4], new[] { -1, 0.25f, 9 }.Select(Curve.Linear(2, 4).Evaluate));
        Near.Equal(0.15625f, Curve.Ease().Evaluate(0.25f));
        Near.Equal(0.75f, Curve.EaseOut().Evaluate(0.5f));
        // The keys are given out of order and must be sorted: 3 lies midway between (2, 2) and (4,
        // 0).
        Near.Equal(1, Curve.Lines((4, 0), (0, 0), (2, 2)).Evaluate(3));
        // An infinite slope holds the key's value until the next key.
        Assert.Equal(1, new Curve(new CurveKey(0, 1, OutSlope: float.PositiveInfinity), new CurveKey(1, 5)).Evaluate(0.99f));

        // Ordinary smooth tangents would carry the curve above 1 between the middle keys. It must
        // peak at the key itself.
        var hump = Curve.Through((0, 0), (0.1f, 0.95f), (0.8f, 1), (1, 0));
        Near.Equal(1, Enumerable.Range(0, 101).Max(i => hump.Evaluate(i / 100f)), 1e-5f);
    }

    [Fact]
    public void A_seed_gives_one_sequence_for_ever()
    {
        // Recorded runs and generated content depend on these very numbers.
        Dice.Seed(0);
        Assert.Equal([883, 431, 26, 970], Enumerable.Range(0, 4).Select(_ => Dice.Range(0, 1000)));
    }

    [Fact]
    public void Random_numbers_fill_their_ranges_evenly()
    {
        var scatter = new Scatter(7);
        // The first bound is included and the second is not, also when they run downwards: from 2
        // to 0 gives 2 and 1.
        Assert.Equal([-1, 0, 1], Draw(() => scatter.Range(-1, 2)).Distinct().Order());
        Assert.Equal([1, 2], Draw(() => scatter.Range(2, 0)).Distinct().Order());
        Assert.Equal(4, scatter.Range(4, 4));
        Near.Equal(3, Draw(() => scatter.Range(2f, 4f)).Average(), 0.03f);
        // Half the radius holds an eighth of a sphere's volume and a quarter of a circle's area.
        // For evenly spread directions, a quarter of the sphere's surface has Y above 0.5.
        Near.Equal(0.125f, Draw(() => scatter.InSphere.Length() < 0.5f ? 1f : 0f).Average(), 0.02f);
        Near.Equal(0.25f, Draw(() => scatter.InCircle.Length() < 0.5f ? 1f : 0f).Average(), 0.02f);
        Near.Equal(0.25f, Draw(() => (scatter.Rotation * Vector3.Up).Y > 0.5f ? 1f : 0f).Average(), 0.02f);

        static T[] Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 5000).Select(_ => draw())];
    }

    [Fact]
    public void Noise_is_continuous_across_cells_and_uses_its_range()
    {
        // Neighbouring samples lie about 0.012 apart and cross many cell borders, on both sides of
        // zero, so a jump at a border would show.
        var samples = Enumerable.Range(-3000, 6000).Select(i => Perlin.Sample(i * 0.01f, i * 0.007f)).ToArray();
        Assert.InRange(samples.Min(), 0, 0.25f);
        Assert.InRange(samples.Max(), 0.75f, 1);
        Assert.True(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.02f);
    }
}
