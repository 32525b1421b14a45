namespace Vantorel.Desktop;

/// <summary>Where the game screen lies in a window: as large as fits, and centred.</summary>
internal static class Letterbox
{
    /// <summary>In whole units of the window's size.</summary>
    public static Rect Fit(Int2 window)
    {
        var scale = MathF.Min((float)window.X / GameScreen.Width, (float)window.Y / GameScreen.Height);
        var size = Vector2.Max(Vector2.Round(GameScreen.Size * scale), Vector2.One);
        return new Rect(Vector2.Truncate(((Vector2)window - size) / 2f), size);
    }

    /// <summary>From a window's coordinates, which start at its top left, to game-screen pixels.</summary>
    public static Vector2 ToGame(Vector2 point, Int2 window)
    {
        var area = Fit(window);
        return (new Vector2(point.X, window.Y - point.Y) - area.Min) / area.Size * GameScreen.Size;
    }
}
