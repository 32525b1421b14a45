/*
 * Supplies the page and the fixed-size controls for test panels: Page stacks its rows in one
 * column over a backing panel, and the other methods make buttons and captions to serve as rows.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>Plain controls for the developer panels.</summary>
internal static class ButtonWall
{
    public static SceneObject Page(params ReadOnlySpan<IAttachable?> rows) =>
        ScreenCanvas("Panel").With(Panel(Palette.Ink), Column(spacing: 24).With(rows));

    public static SceneObject Wide(string label, float width = 860) => Button(label, Palette.Blue, width, 100);

    public static SceneObject Wide(string label, out UiButton button) => Wide(label).Holding(out button);

    public static SceneObject Caption(string text = "") => PlainLabel(text, 46).Sized(860, 64);
}
