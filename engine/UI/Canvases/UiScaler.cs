namespace Vantorel.Engine;

/// <summary>Lets a screen or camera canvas be laid out for another resolution. Without it one unit is one screen pixel.</summary>
public sealed class UiScaler : Component
{
    /// <summary>The size that the canvas was laid out for. All of it stays on the screen.</summary>
    public Vector2 DesignSize { get; set; } = GameScreen.Size;

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float Factor => Enabled && DesignSize is { X: > 0, Y: > 0 }
        ? MathF.Min(GameScreen.Width / DesignSize.X, GameScreen.Height / DesignSize.Y)
        : 1;
}
