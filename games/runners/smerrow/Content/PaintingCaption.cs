/*
 * Adds up the pieces of the current painting each late frame and rewrites the text only when the
 * whole percentage changes.
 */
namespace Vantorel.Games.Smerrow;

/// <summary>Says how much of the current painting is done.</summary>
internal sealed class PaintingCaption : Component
{
    public SmerrowPaintingController Paintings = null!;
    public MeshText Text = null!;

    private int _shownPercent = -1;

    protected override void EachLateFrame()
    {
        var (amount, needed) = (0, 0);
        foreach (var piece in Paintings.CurrentPainting.PaintingPieces)
            (amount, needed) = (amount + Math.Min(piece.CurrentAmount, piece.NeededAmount), needed + piece.NeededAmount);
        // Integer division rounds down, so 48 of 49 shows as 97, and 100 waits for the last piece.
        var percent = 100 * amount / needed;
        if (percent != _shownPercent)
            Text.Text = $"{_shownPercent = percent}%";
    }
}
