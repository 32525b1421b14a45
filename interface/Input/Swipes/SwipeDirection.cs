public enum SwipeDirection
{
    Up,
    Down,
    Right,
    Left,
}

public static class SwipeDirectionUtilities
{
    public static Int2 ToVector2Int(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Int2.Up,
        SwipeDirection.Down => Int2.Down,
        SwipeDirection.Right => Int2.Right,
        _ => Int2.Left,
    };

    /// <summary>On the ground, with up as +z.</summary>
    public static Vector3 ToVector3XZ(this SwipeDirection direction) => direction.ToVector2Int().ToVector3XZ();

    /// <summary>The half turn of something that flips over in this direction.</summary>
    public static Vector3 ToVector3RotationEuler(this SwipeDirection direction)
    {
        var step = direction.ToVector2Int();
        return new Vector3(step.Y, 0, -step.X) * 180;
    }

    /// <summary>Anything but "up", "down" and "left", in small letters, is right.</summary>
    public static SwipeDirection ToSwipeDirection(this string text) => text switch
    {
        "up" => SwipeDirection.Up,
        "down" => SwipeDirection.Down,
        "left" => SwipeDirection.Left,
        _ => SwipeDirection.Right,
    };
}
