namespace Vantorel.Engine;

/// <summary>A component that sizes or places rectangles.</summary>
internal interface IArranger
{
    /// <summary>Does nothing, and returns false, when nothing that it depends on has changed.</summary>
    bool ArrangeIfChanged();
}

/// <summary>Keeps rows, columns, fitted texts and canvases arranged. It runs once a frame, after the late hooks.</summary>
public static class UiLayout
{
    /// <summary>Widths flow down a tree and heights up, so one change can take a pass for each level of nesting.</summary>
    private const int MostPasses = 16;

    internal static Roster<IArranger> Arrangers { get; } = new();

    /// <summary>Brings all positions and sizes up to date at once, for code that cannot wait for the end of the frame.</summary>
    public static void Settle()
    {
        var changed = true;
        for (var pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            foreach (var arranger in Arrangers)
                changed |= arranger.ArrangeIfChanged();
        }
    }

    /// <summary>Gives a rectangle the size of its contents along the chosen axes. False when it had that size already.</summary>
    internal static bool Fit(UiRect rect, UiFit fit, Vector2 contents)
    {
        var size = new Vector2(
            (fit & UiFit.Width) != 0 ? contents.X : rect.Size.X,
            (fit & UiFit.Height) != 0 ? contents.Y : rect.Size.Y);
        if (size.IsNear(rect.Size, 0.001f))
            return false;
        rect.Size = size;
        return true;
    }
}
