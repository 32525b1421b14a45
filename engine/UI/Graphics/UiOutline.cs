namespace Vantorel.Engine;

/// <summary>A line around the graphic.</summary>
public sealed class UiOutline : UiEffect
{
    /// <summary>In the graphic's own units. Around a text it reaches a sixth of the font size at most.</summary>
    public float Width { get; set => Change(ref field, value); } = 4;

    internal override Ink Ink => new(Color, Spread: Width);
}
