/*
 * Supplies the ink for a silhouette and passes changes to it on to the graphic.
 */
namespace Vantorel.Engine;

/// <summary>Paints a silhouette of its object's graphic behind it. Shadows lie behind outlines.</summary>
public abstract class UiEffect : Component
{
    private protected UiEffect()
    {
    }

    public Color Color { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.5f);

    internal abstract Ink Ink { get; }

    protected override void WhenEnabled() => Repaint();

    protected override void WhenDisabled() => Repaint();

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Repaint();
    }

    /// <summary>
    /// The survey compares graphics, not effects, so the revision must rise for a new ink to be
    /// noticed. Without a graphic nothing happens.
    /// </summary>
    private void Repaint() => Owner?.Get<UiGraphic>()?.MarkChanged();
}
