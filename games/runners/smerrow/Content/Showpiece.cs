/*
 * Lines up one brush for each paint, with its ribbon trailing behind, in front of an easel that
 * holds a partly painted sample.
 */
namespace Vantorel.Games.Smerrow;

/// <summary>Behind the menu: a rainbow of brushes on its way to a painting that is nearly done.</summary>
internal static class Showpiece
{
    private const float Spacing = 0.72f;

    /// <summary>
    /// The sample is 7 cells across, so the listed indexes take 4, 3, 2 and 1 cells from its first
    /// four rows: a bare corner, with 39 of 49 painted.
    /// </summary>
    public static SceneObject Make() => Node("Showpiece").With(
        Node("Easel").At(0, 2.9f, 7.5f).Scaled(0.57f).With(
            Look(Models.Easel(Paintings.Side, EndArea.CanvasHeight)),
            Paintings.Sample(isPainted: index => index is not (0 or 1 or 2 or 3 or 7 or 8 or 9 or 14 or 15 or 21))),
        Repeat(Paints.Count, Brush));

    private static SceneObject Brush(int index)
    {
        var offset = index - (Paints.Count - 1) / 2f;
        var tip = new Vector3(offset * Spacing, 0.05f, 1.9f - 0.25f * MathF.Abs(offset));
        var stroke = new LineRenderer
        {
            Material = Paints.Stroke, Width = Spacing, Facing = RibbonFacing.Up, StartColor = Paints.At(index),
            EndColor = Paints.At(index),
        };
        // Subtracting the wave at the tip makes the first point land exactly on it.
        stroke.SetPoints([.. Enumerable.Range(0, 36).Select(i => tip + Wave(tip.Z - 0.3f * i) - Wave(tip.Z))]);
        var tool = index % 2 == 0 ? Models.FlatBrush : Models.RoundBrush;
        return Node("Brush").With(stroke, tool.Show(Paints.At(index)).At(tip).Turned(Players.BrushLean, 180).Scaled(1.25f));

        static Vector3 Wave(float z) => new(0.5f * (MathF.Cos(0.9f * z) - 1), 0, z);
    }
}
