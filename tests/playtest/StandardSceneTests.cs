/*
 * Plays gallery games without a window, mostly by tapping named buttons, and checks what the
 * managers and the screen then show. xUnit builds a new instance for each test, so a test starts
 * with its own storage and a freshly launched game in _game. A test may dispose that game and
 * launch another over the same storage to see what was saved. Click carries most steps: it waits
 * for a button before tapping it.
 */
using Vantorel.Kit;
using Vantorel.Playtest;

namespace Vantorel.Tests;

/// <summary>The standard scene with every option on, worked through real clicks.</summary>
public sealed class StandardSceneTests : IDisposable
{
    private readonly MemoryStorage _storage = new();
    private HeadlessGame _game;

    public StandardSceneTests() => _game = Launch();

    /// <summary>
    /// The errors are read before the game goes and asserted afterwards, so a failing test still
    /// releases its game.
    /// </summary>
    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void WinsLeadThroughBothRewardsBackToTheMenuAndAreThereAtTheNextLaunch()
    {
        Click(ButtonNames.Play, "Score", "Score", "Score", ButtonNames.Continue, ButtonNames.Continue);
        Click(ButtonNames.RewardCard, ButtonNames.Continue);
        Click(ButtonNames.Play, "Score", "Score", "Score", ButtonNames.Continue, ButtonNames.Continue);
        _game.RunUntil(() => GameplayManager.Instance.IsInMenu);
        // Dispose looks only at the last game, so this one's errors are checked before it is
        // replaced.
        Assert.Empty(_game.Errors);

        _game.Dispose();
        _game = Launch();
        Assert.Equal((2, 250), (LevelManager.Instance.CurrentLevelIndex, CurrencyController.Instance.CurrentCurrency));
        Assert.Equal(2, SkinRuntimePurchaseManager.Instance.SkinPurchaseDataManager.SkinDataList.Count(skin => skin.IsOwned));
    }

    [Fact]
    public void APauseCanBeResumedOrLeftAndALossRetried()
    {
        Click(ButtonNames.Play, ButtonNames.Pause, ButtonNames.Resume, ButtonNames.Pause, ButtonNames.Menu);
        // Leaving through the pause menu must also put time back to scale 1, or the next game
        // would begin at the pause's scale.
        Assert.Equal((true, 1), (GameplayManager.Instance.IsInMenu, Clock.Scale));

        Click(ButtonNames.Play, "Hurt", "Hurt", "Hurt", ButtonNames.Continue, ButtonNames.Play);
        Assert.Equal((true, 0), (GameplayManager.Instance.IsInGameplay, LevelManager.Instance.CurrentLevelIndex));
    }

    [Fact]
    public void AChosenLanguageReachesEveryViewAndIsKept()
    {
        Click(ButtonNames.Settings, ButtonNames.Language, ButtonNames.Close);
        AssertSpanish();
        _game.Dispose();
        _game = Launch();
        AssertSpanish();

        static void AssertSpanish() =>
            Assert.Superset(new HashSet<string> { "JUGAR", "Volumen", "GRATIS", "Nivel 1" },
                Scene.FindAll<MeshText>().Select(it => it.Text).ToHashSet());
    }

    [Fact]
    public void AWinFillsTheLeaderboardAndMarksThePlayer()
    {
        _game.Dispose();
        _game = new HeadlessGame(DraggingGallery.Game.ToScene());
        // Projects the place where the object stands at the moment of the call, so it is used only
        // after the level has begun and run for half a second.
        Vector2 Seen(string name) => Camera.Main!.WorldToScreen(Scene.FindObject(name)!.Transform.Position).XY;
        Click(ButtonNames.Play);
        _game.RunFor(0.5f);

        _game.Drag(Seen("Block"), Seen("Pad"), frames: 30);
        _game.RunUntil(() => ScreenButtons.Find(ButtonNames.Continue) is not null);

        var rows = Scene.FindAll<RaceLeaderboardElementUI>().Take(3).ToList();
        Assert.Equal("Mira", rows[0].NameText.Text);
        Assert.Equal([false, true, false], rows.Select(row => row.PlayerSelectionCanvas.Enabled));
    }

    private HeadlessGame Launch()
    {
        var game = new HeadlessGame(new Host { Storage = _storage }, MetaGameGallery.Game.ToScene());
        game.Step();
        return game;
    }

    private void Click(params string[] names)
    {
        foreach (var name in names)
        {
            // Reachable is a lazy query over the current screen: it is polled until the button can
            // be hit, then evaluated again so that the tap lands where the button is now.
            _game.RunUntil(() => Reachable().Any(), what: $"a button named {name} can be pressed");
            _game.Tap(Reachable().First());

            IEnumerable<Vector2> Reachable() =>
                UiHits.ReachableControls().Where(it => it.Control.Owner.Name == name).Select(it => it.Point);
        }
    }
}
