using System.Globalization;

namespace Vantorel.Engine;

/// <summary>A colour as it is shown (sRGB), with straight alpha. Channels run from 0 to 1 but are not clamped.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Clear => default;

    /// <summary>How bright the colour looks.</summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public readonly Vector3 Rgb => new(R, G, B);

    public readonly Vector4 Rgba => new(R, G, B, A);

    public static Color FromRgba(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Reads a colour written in code: RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    /// <exception cref="FormatException">The text is none of these.</exception>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;
        var width = digits.Length > 4 ? 2 : 1;
        var channels = Vector4.One;
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var level))
                return false;
            channels[i] = level / (width == 2 ? 255f : 15f);
        }

        color = FromRgba(channels);
        return true;
    }

    /// <summary>All in [0, 1]; the hue wraps round.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        return new Color(Channel(0f), Channel(2f / 3f), Channel(1f / 3f), alpha);

        float Channel(float shift)
        {
            var pure = Scalar.Clamp01(MathF.Abs(Scalar.Wrap(hue + shift, 1f) * 6f - 3f) - 1f);
            return value * Scalar.Mix(1f, pure, saturation);
        }
    }

    /// <summary>Linear interpolation that stops at its ends.</summary>
    public static Color Mix(Color from, Color to, float t) => MixUnclamped(from, to, Scalar.Clamp01(t));

    public static Color MixUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => FromRgba(a.Rgba + b.Rgba);

    public static Color operator -(Color a, Color b) => FromRgba(a.Rgba - b.Rgba);

    public static Color operator *(Color a, Color b) => FromRgba(a.Rgba * b.Rgba);

    /// <summary>Scales alpha too; <see cref="Shaded"/> does not.</summary>
    public static Color operator *(Color color, float factor) => FromRgba(color.Rgba * factor);

    public static Color operator *(float factor, Color color) => color * factor;

    public static Color operator /(Color color, float divisor) => FromRgba(color.Rgba / divisor);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker below 1, brighter above, and as opaque as before.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly bool IsNear(Color other, float tolerance = 1e-5f) => Vector4.Distance(Rgba, other.Rgba) < tolerance;

    /// <summary>All in [0, 1]; a grey has hue 0.</summary>
    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = Rgb.LargestPart;
        var spread = max - MathF.Min(R, MathF.Min(G, B));
        if (spread <= 0f || max <= 0f)
            return (0f, 0f, max);
        var sixths = max == R ? (G - B) / spread : max == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
        return (Scalar.Wrap(sixths / 6f, 1f), spread / max, max);
    }

    /// <summary>RRGGBB or RRGGBBAA in capitals, without a leading #.</summary>
    public readonly string ToHex(bool withAlpha = false)
    {
        PackedColor packed = this;
        return Convert.ToHexString(withAlpha ? [packed.R, packed.G, packed.B, packed.A] : [packed.R, packed.G, packed.B]);
    }

    public override readonly string ToString() => FormattableString.Invariant($"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
