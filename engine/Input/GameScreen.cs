namespace Vantorel.Engine;

/// <summary>The portrait screen that games see, whatever the window's size. Its origin is at the bottom left.</summary>
public static class GameScreen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
