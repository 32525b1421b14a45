namespace Vantorel.Kit;

/// <summary>
/// A face that glides between expressions. While it is calm and none has been asked for, a game may set the weights.
/// </summary>
internal sealed class BlendedFace : CharacterFace
{
    private const float ChangeSeconds = 0.15f;
    private const float Full = BlendShape.FullWeight;

    /// <summary>A second shape that closes the eyes, so that a blink never disturbs a weight that the game set.</summary>
    private const int BlinkShape = Faces.SpeakingShape + 1;

    public SkinnedRenderer Renderer = null!;

    private bool _isInCharge;

    private protected override void Draw(bool blinks, float lips)
    {
        _isInCharge |= Expression != Expression.Calm;
        float openness = 1;
        for (int shape = 0; shape < Faces.SpeakingShape; shape++)
        {
            float weight = Renderer.GetBlendWeight(shape);
            if (_isInCharge)
                weight = Scalar.MoveTowards(weight, shape == (int)Expression ? Full : 0, Full * Clock.Delta / ChangeSeconds);
            Renderer.SetBlendWeight(shape, weight);
            openness -= weight / Full * Faces.Squints[shape];
        }

        Renderer.SetBlendWeight(Faces.SpeakingShape, lips * Full);
        Renderer.SetBlendWeight(BlinkShape, blinks && openness > 0.5f ? MathF.Min(openness, 1) * Full : 0);
    }
}
