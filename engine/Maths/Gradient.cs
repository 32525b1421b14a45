namespace Vantorel.Engine;

/// <summary>
/// Colour and opacity along [0, 1], each with keys of its own. It is level beyond its ends, and white without keys.
/// </summary>
public sealed class Gradient
{
    private (float Time, Color Color)[] _colorKeys = [];
    private (float Time, float Alpha)[] _alphaKeys = [];

    public Gradient()
    {
    }

    /// <summary>Colours spread evenly, each with its own alpha.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1f), color))])
    {
    }

    /// <summary>Colours at given times, each with its own alpha.</summary>
    public Gradient(params (float Time, Color Color)[] keys)
    {
        ColorKeys = keys;
        AlphaKeys = [.. keys.Select(key => (key.Time, key.Color.A))];
    }

    /// <summary>In order of time. Their alpha is not used.</summary>
    public IReadOnlyList<(float Time, Color Color)> ColorKeys
    {
        get => _colorKeys;
        set => _colorKeys = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys
    {
        get => _alphaKeys;
        set => _alphaKeys = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>Bands in place of blends: each key holds from the key before it up to its own time.</summary>
    public bool IsStepped { get; set; }

    public Color Evaluate(float time)
    {
        var (fromColor, toColor, colorBlend) = Neighbours(_colorKeys, time, Color.White);
        var (fromAlpha, toAlpha, alphaBlend) = Neighbours(_alphaKeys, time, 1f);
        return Color.Mix(fromColor, toColor, colorBlend).WithAlpha(Scalar.Mix(fromAlpha, toAlpha, alphaBlend));
    }

    /// <summary>Recolours the first keys, leaving the rest of the gradient as it is.</summary>
    public void SetStart(Color color)
    {
        SpreadLoneKeys();
        (_colorKeys[0].Color, _alphaKeys[0].Alpha) = (color, color.A);
    }

    /// <summary>Recolours the last keys, leaving the rest of the gradient as it is.</summary>
    public void SetEnd(Color color)
    {
        SpreadLoneKeys();
        (_colorKeys[^1].Color, _alphaKeys[^1].Alpha) = (color, color.A);
    }

    /// <summary>Gives a gradient of one colour or one alpha a key at each end, so that the ends can differ.</summary>
    private void SpreadLoneKeys()
    {
        var plain = Evaluate(0f);
        if (_colorKeys.Length < 2)
            _colorKeys = [(0f, plain), (1f, plain)];
        if (_alphaKeys.Length < 2)
            _alphaKeys = [(0f, plain.A), (1f, plain.A)];
    }

    private (T From, T To, float Blend) Neighbours<T>((float Time, T Value)[] keys, float time, T whenEmpty)
    {
        if (keys.Length == 0)
            return (whenEmpty, whenEmpty, 0f);
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var to = keys[next];
        if (next == 0 || IsStepped || time >= to.Time)
            return (to.Value, to.Value, 0f);
        var from = keys[next - 1];
        return (from.Value, to.Value, Scalar.InverseMix(from.Time, to.Time, time));
    }
}
