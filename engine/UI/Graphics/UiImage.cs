namespace Vantorel.Engine;

/// <summary>The way in which an image grows as its fill amount rises. The circular fills start at the top.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// A tinted sprite, nine-sliced if the sprite has a border. Without a sprite it is a plain box, whose corners may be rounded and
/// which stays sharp at any size.
/// </summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>A corner radius that makes a pill of a box and a disc of a square.</summary>
    public const float FullyRound = 100_000;

    public UiImage() => CatchesPointer = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits a sprite inside the rectangle without stretching it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>Above 0, leaves of a box only a rim of this width, which should not exceed the corner radius.</summary>
    public float RimWidth { get; set => Change(ref field, value); }

    public FillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1;

    internal override void Paint(Painter painter, Ink? effect)
    {
        if (FillAmount <= 0 || Area is not { Width: > 0, Height: > 0 })
            return;
        var area = KeepsAspect && Sprite.Exists() ? Letterboxed(Sprite.Rect.Size) : Area;
        if (FillAmount >= 1)
            PaintWhole(painter, area, effect);
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintSweep(painter, area, effect);
        else
            PaintStrip(painter, area, effect);
    }

    private Rect Letterboxed(Vector2 shape) =>
        Engine.Rect.FromCenter(Area.Center, shape * MathF.Min(Area.Width / shape.X, Area.Height / shape.Y));

    private void PaintStrip(Painter painter, Rect area, Ink? effect)
    {
        var growth = FillMode switch
        {
            FillMode.Rightward => Vector2.Right,
            FillMode.Leftward => Vector2.Left,
            FillMode.Upward => Vector2.Up,
            _ => Vector2.Down,
        };
        painter.KeepOnly(new HalfPlane(area.Center + growth * area.Size * (FillAmount - 0.5f), -growth));
        PaintWhole(painter, area, effect);
        painter.KeepAll();
    }

    /// <summary>Paints the sweep as up to two wedges, since two half-planes can cut out half a turn at most.</summary>
    private void PaintSweep(Painter painter, Rect area, Ink? effect)
    {
        var turn = FillMode == FillMode.Clockwise ? -1 : 1;
        for (var from = 0f; from < FillAmount; from += 0.5f)
        {
            var to = MathF.Min(FillAmount, from + 0.5f);
            painter.KeepOnly(
                new HalfPlane(area.Center, Vector2.Up.Rotated(turn * (from * 360 + 90))),
                new HalfPlane(area.Center, Vector2.Up.Rotated(turn * (to * 360 - 90))));
            PaintWhole(painter, area, effect);
        }
        painter.KeepAll();
    }

    private void PaintWhole(Painter painter, Rect area, Ink? effect)
    {
        if (Sprite.Exists())
            painter.Picture(area, Sprite.Texture, Sprite.Rect, Sprite.Border, Color, effect);
        else
            painter.Box(area, CornerRadius, RimWidth, effect ?? new Ink(Color));
    }
}
