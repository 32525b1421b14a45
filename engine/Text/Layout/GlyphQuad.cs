namespace Vantorel.Engine;

/// <summary>Where one character of a text is drawn, in the space of the text's own transform. The corners may be moved.</summary>
public struct GlyphQuad
{
    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;

    /// <summary>False for spaces, line breaks and other characters that leave no mark.</summary>
    public readonly bool IsVisible => Character.Glyph.HasInk && Character.Size > 0;

    public readonly Vector2 Center => (BottomLeft + TopLeft + TopRight + BottomRight) / 4;

    /// <summary>The character, at the size that it was finally given.</summary>
    internal StyledCharacter Character { get; init; }

    /// <summary>The point of the baseline where the character begins.</summary>
    internal Vector2 Pen { get; init; }
}
