namespace Vantorel.Engine;

/// <summary>Something that a canvas shows in its object's rectangle. An object has at most one.</summary>
public abstract class UiGraphic : Component
{
    private protected UiGraphic()
    {
    }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, visible or not. Images start with it on and texts with it off.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The object's transform. Every element that the authoring words make has one of this kind.</summary>
    public UiRect Rect => (UiRect)Owner.Transform;

    /// <summary>Rises whenever the graphic would be painted differently.</summary>
    internal int Revision { get; private set; }

    internal Rect Area => UiRect.AreaOf(Owner.Transform);

    internal void MarkChanged() => Revision++;

    /// <summary>Paints the graphic in its own space, or its silhouette when an effect gives the ink.</summary>
    internal abstract void Paint(Painter painter, Ink? effect);

    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        MarkChanged();
        return true;
    }
}
