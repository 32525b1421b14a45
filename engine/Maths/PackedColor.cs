namespace Vantorel.Engine;

/// <summary>A colour in four bytes, in the order in which pixels and vertices hold them.</summary>
public record struct PackedColor(byte R, byte G, byte B, byte A = 255)
{
    public static PackedColor White => new(255, 255, 255);

    public static implicit operator PackedColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(PackedColor color) => new Color(color.R, color.G, color.B, color.A) / 255f;

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
