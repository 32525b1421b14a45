namespace Vantorel.Engine;

/// <summary>A character with what the tags around it asked for. Size and rise are in the text's own units.</summary>
internal readonly record struct StyledCharacter(int CodePoint, Glyph Glyph, float Size, float Rise, Color? Color)
{
    public float Advance => Glyph.Advance * Size;
}
