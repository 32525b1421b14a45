/*
 * Shows how many forts are cleared. Bar builds the widgets and hands them to Grindolt_UiBar, and
 * EachLateFrame then reads the count from the level logic, eases the fill towards it and rewrites
 * the number only when it changes.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>Feeds the level's bar and its number from the cleared forts, chimes for each, and goes at the end.</summary>
internal sealed class RaidProgress : Component
{
    /// <summary>
    /// In shares of the whole bar, so one fort of four takes about 0.36 seconds to fill.
    /// </summary>
    private const float FillPerSecond = 0.7f;

    private static readonly Cue Cleared = new(Sounds.Good);

    /// <summary>
    /// No count equals -1, so the first pass writes "0 / n"; the chime is held back until something
    /// has been cleared.
    /// </summary>
    private int _shown = -1;

    public static SceneObject Bar() => ScreenCanvas("Progress", CanvasOrder.Hud).With(
        Element("Bar", 460, 60).Pinned(Alignment.Top, y: -166).With(
            Widgets.Plate(),
            Panel(Palette.Green, UiImage.FullyRound).Filling(7).Holding(out UiImage fill),
            Label("", 42).Filling(4).Bold().Holding(out MeshText number)).Untouchable(),
        new Grindolt_UiBar { BarFill = fill, PlatformsNr = number },
        new RaidProgress());

    /// <summary>
    /// Needs the Grindolt_UiBar on the same owner, so Bar has to add that first.
    /// </summary>
    protected override void WhenAdded() => Owner.Require<Grindolt_UiBar>().BarFill.FillMode = FillMode.Rightward;

    protected override void EachLateFrame()
    {
        Owner.SetActive(!GameplayManager.Instance.IsGameStateFinished);
        // Waits until the level exists and has both its fill and its number.
        if (Grindolt_LvlLogic.Instance is not { BarFill: { } fill, PlatformsNr: { } number } level)
            return;
        var (cleared, all) = (level.FinishedPlatforms, level.Platforms.Count);
        // Without the cast, whole-number division would keep the target at 0 until the last fort.
        fill.FillAmount = Scalar.MoveTowards(fill.FillAmount, (float)cleared / all, FillPerSecond * Clock.Delta);
        if (cleared == _shown)
            return;
        _shown = cleared;
        number.Text = $"{cleared} / {all}";
        if (cleared > 0)
            Cleared.Play(Vector3.Zero);
    }
}
