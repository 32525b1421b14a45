namespace Vantorel.Engine;

/// <summary>The order in which canvases lie over one another, which drawing and pointing share.</summary>
internal static class CanvasLayers
{
    public static Roster<UiCanvas> Enabled { get; } = new();

    /// <summary>Lists the canvases that show as layers of their own, the hindmost first.</summary>
    public static void BackToFront(List<UiCanvas> layers)
    {
        foreach (var canvas in Enabled)
        {
            if (canvas.IsLayer && canvas.IsShowing)
                layers.Add(canvas);
        }
        layers.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    /// <summary>Whether a child and all below it are left out of the layer that its parent belongs to.</summary>
    public static bool IsLeftOut(Transform child) =>
        !child.Owner.IsActive || child.Owner.Get<UiCanvas>() is { Enabled: false } or { SortOrder: not 0 };

    private static (bool, int, long) Rank(UiCanvas canvas) => (canvas.IsOnScreen, canvas.SortOrder, canvas.SceneOrder);
}
