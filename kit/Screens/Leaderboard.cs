/*
 * Builds a column with one row for each place, numbered from 1 at the top. Each row's
 * RaceLeaderboardElementUI receives its name label and highlight canvas while the row is being put
 * together.
 */
using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

/// <summary>The table of a race's places.</summary>
internal static class Leaderboard
{
    private const float RowHeight = 104;

    public static SceneObject Make(int rows) => Column(spacing: 14).With(Repeat(rows, Place));

    private static SceneObject Place(int index)
    {
        // The disc ends at 10 + 84 = 94, and the name starts at 128, clear of it.
        var row = new RaceLeaderboardElementUI();
        return Element("Place", 760, RowHeight).With(
            Plate(),
            ScreenCanvas("Highlight").Holding(out row.PlayerSelectionCanvas).With(Panel(Palette.Green, UiImage.FullyRound)),
            Circle(index == 0 ? Palette.Gold : Color.White, RowHeight - 20).Pinned(Alignment.Left, 10)
                .With(Label($"{index + 1}", 52, Palette.Ink)),
            PlainLabel("", 56, alignment: Alignment.Left).Filling(RowHeight + 24, 8, 30, 8).Holding(out row.NameText),
            row);
    }
}
