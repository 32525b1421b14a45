namespace Vantorel.Engine;

/// <summary>The colour that each particle draws at birth. A plain <see cref="Color"/> converts to a constant one.</summary>
public readonly struct ParticleColor
{
    private readonly Color _other;
    private readonly Color[]? _choices;

    private ParticleColor(Color main, Color other, Color[]? choices = null) => (Main, _other, _choices) = (main, other, choices);

    /// <summary>The constant colour, or the first of several.</summary>
    public Color Main { get; }

    public static implicit operator ParticleColor(Color constant) => new(constant, constant);

    /// <summary>Any blend of two colours.</summary>
    public static ParticleColor Between(Color first, Color second) => new(first, second);

    /// <summary>One of several colours, unblended, as for confetti.</summary>
    public static ParticleColor OneOf(Color first, params ReadOnlySpan<Color> others) => new(first, first, [first, .. others]);

    internal Color Draw(Scatter scatter) =>
        _choices is null ? Color.Mix(Main, _other, scatter.Value) : _choices[scatter.Range(0, _choices.Length)];
}
