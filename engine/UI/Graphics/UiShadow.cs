namespace Vantorel.Engine;

/// <summary>A shifted silhouette. On a graphic with an outline it is the silhouette of the outline.</summary>
public sealed class UiShadow : UiEffect
{
    public Vector2 Offset { get; set => Change(ref field, value); } = new(0, -6);

    /// <summary>The width of the blurred edge. It softens boxes and texts, but not sprites.</summary>
    public float Softness { get; set => Change(ref field, value); }

    internal override Ink Ink =>
        new(Color, Offset, Owner.Get<UiOutline>() is { Enabled: true } outline ? outline.Width : 0, Softness);
}
