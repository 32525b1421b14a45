/*
 * Checks list shuffling and sampling, whole-number ranges and the render modes of a material. The
 * random helpers are drawn from often enough that a missing value points to a fault and hardly
 * ever to chance.
 */
using BlendMode = StandardShaderUtilityHyp.BlendMode;

namespace Vantorel.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ShufflingReachesEveryOrderAndSamplingKeepsTheOrder()
    {
        var list = new List<int>();
        var orders = new HashSet<string>();
        for (var i = 0; i < 100; i++)
        {
            // Refilled each time, so every shuffle starts from 0, 1, 2. With six equally likely
            // orders, the chance that 100 shuffles miss one is below one in ten million.
            list.FillWithIndices(3);
            list.Shuffle();
            orders.Add(string.Concat(list));
        }
        Assert.Equal(["012", "021", "102", "120", "201", "210"], orders.Order());

        list.FillWithIndices(20);
        var sample = list.SubsampleToCountToNewList(5);
        Assert.Equal((20, 5), (list.Count, sample.Count));
        // A sorted copy equal to the sample itself means that the picks stayed in their original
        // order.
        Assert.Equal(sample.Order(), sample);
    }

    /// <summary>
    /// Sixty draws are reduced to their distinct values. From 3 to 5 gives 3 and 4, and also 5 when
    /// inclusive; an empty span such as 3 to 3 still gives 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, new[] { 3 })]
    [InlineData(3, 5, false, new[] { 3, 4 })]
    [InlineData(3, 5, true, new[] { 3, 4, 5 })]
    public void AWholeRangeIncludesItsTopOnlyWhenAsked(int from, int to, bool isInclusive, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 60).Select(_ => new Int2(from, to).Random(isInclusive)).Distinct().Order());

    [Theory]
    [InlineData(BlendMode.Opaque, Blending.Opaque, true)]
    [InlineData(BlendMode.Cutout, Blending.Cutout, true)]
    [InlineData(BlendMode.Fade, Blending.Transparent, false)]
    [InlineData(BlendMode.Transparent, Blending.Premultiplied, false)]
    [InlineData((BlendMode)7, Blending.Additive, false)]
    public void ARenderModeChangesHowTheMaterialIsDrawn(BlendMode mode, Blending expected, bool writesDepth)
    {
        var material = Material.Lit(Color.White);
        // Set to a value that none of the four named modes leads to, so that the unknown mode 7
        // can be seen to change nothing.
        material.Blending = Blending.Additive;
        material.ChangeRenderMode(mode);
        Assert.Equal((expected, writesDepth), (material.Blending, material.WritesDepth));
    }
}
