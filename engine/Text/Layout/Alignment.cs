namespace Vantorel.Engine;

/// <summary>A corner, the middle of a side or the centre of a rectangle: where a text or an element sits in it.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The place as shares of the width and the height, from (0, 0) at the bottom left to (1, 1).</summary>
        public Vector2 Share => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
    }
}
