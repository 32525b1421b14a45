using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>
/// One launch of a game, from its menu through as many levels as follow one another. It clicks its way through the screens and
/// hands the levels to the autopilot.
/// </summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Long enough for a screen's entrance to finish.</summary>
    private const float SettleSeconds = 1;
    private const float ScreenPatienceSeconds = 30;

    private readonly HeadlessGame _game;
    private readonly Autopilot _pilot;
    private readonly Onlooker _onlooker;
    private readonly PlayerHands _hands;
    private PlayMoment _moment;
    private float _deadline;

    private Playthrough(GameDefinition game, BuildKind build, Autopilot pilot, Host host, Onlooker onlooker)
    {
        (_pilot, _onlooker) = (pilot, onlooker);
        _game = new HeadlessGame(host, game.ToScenes(build));
        _game.RunUntil(() => SceneLoader.CurrentIndex == SceneLoader.SceneCount - 1);
        _hands = new PlayerHands(_game.Input, RunFrame);
    }

    internal int LevelCount => _pilot.LevelCount ?? LevelManager.Instance.LevelDataManager?.LevelData.Count ?? 1;

    private static bool IsInLevel => GameplayManager.Instance.IsInGameplay;

    private static bool HasLevelEnded => GameplayManager.Instance.IsGameStateFinished;

    private static string StateName => GameLogic.Instance.CurrentState?.GetType().Name ?? "no state";

    private bool IsOutOfTime => Clock.RealNow >= _deadline;

    /// <summary>
    /// Plays the levels of a plan. Wins follow one another in one launch, so that what a level leaves behind meets the next;
    /// after anything else the game is launched afresh at the level that is due.
    /// </summary>
    public static IEnumerable<LevelResult> Run(GameDefinition game, Autopilot pilot, PlayPlan plan, Onlooker? onlooker = null)
    {
        onlooker ??= new Onlooker();
        var first = plan.Level ?? (plan.IsToWin || plan.PlaysEveryLevel ? 1 : pilot.LevelToLose);
        var due = new PlayedLevel(first, IsTutorial: plan.PlaysEveryLevel && plan.IsToWin);
        var last = first;
        while (due.Number <= last)
        {
            using var launch = Launch(game, pilot, plan, due, onlooker);
            if (plan.PlaysEveryLevel)
                last = launch.LevelCount;
            due = due with { IsTutorial = due.IsTutorial && TutorialManager.Instance is { ShouldPlayTutorial: true } };

            LevelResult result;
            do
            {
                yield return result = launch.PlayLevel(due, plan.IsToWin);
                due = due.Next;
            }
            while (due.Number <= last && plan.IsToWin && result.WentAsPlanned(plan));
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Starts the game, in its menu, for a player who has come as far as a level.</summary>
    internal static Playthrough Launch(GameDefinition game, Autopilot pilot, PlayPlan plan, PlayedLevel level, Onlooker onlooker)
    {
        var host = new Host
        {
            Clock = new ManualClock(plan.FrameRate),
            Storage = StoreOfPlayerAt(level),
            Graphics = onlooker.Graphics,
            Seed = plan.Seed,
        };
        return new Playthrough(game, plan.Build, pilot, host, onlooker);
    }

    /// <summary>Lets the autopilot play for a while, and goes to the menu by way of the pause screen.</summary>
    internal void PlayAndLeave(float seconds, bool resumesFirst)
    {
        ClickIntoLevel();
        _deadline = Clock.RealNow + seconds;
        PilotUntilInterrupted(isToWin: true);
        if (resumesFirst)
        {
            ClickUntil(() => ScreenButtons.Find(ButtonNames.Resume) is not null, ButtonNames.Pause);
            ClickIntoLevel();
        }
        ClickUntil(() => ScreenButtons.Find(ButtonNames.Play) is not null, ButtonNames.Menu, ButtonNames.Pause);
    }

    internal void RestInMenu(float seconds)
    {
        _moment = PlayMoment.Waiting;
        _hands.WaitSeconds(seconds);
        Show(PlayMoment.Menu);
    }

    private static MemoryStorage StoreOfPlayerAt(PlayedLevel level)
    {
        var storage = new MemoryStorage();
        using var writer = new HeadlessGame(new Host { Storage = storage });
        SettingsStore.SetInt(LevelManager.PPKey_CurrentLevel, level.Number - 1);
        SettingsStore.SetFlag(TutorialManager.PPKey_DidPlayTutorial, !level.IsTutorial);
        return storage;
    }

    private static void Expect(PlayedLevel level)
    {
        if (PlayedLevel.Current != level)
            throw new InvalidOperationException($"Level {level} was due, but level {PlayedLevel.Current} began.");
    }

    internal LevelResult PlayLevel(PlayedLevel level, bool isToWin)
    {
        var (outcome, seconds, hash) = (LevelOutcome.Timeout, 0f, "");
        try
        {
            if (!IsInLevel)
                StartFromMenu();
            Expect(level);
            _onlooker.WhenLevelBegins(level);
            (outcome, seconds) = LetPilotPlay(isToWin);
            AwaitEndScreen();
            hash = SceneHash.Compute();
            if (outcome != LevelOutcome.Timeout)
                ClickIntoLevel();
            if (outcome == LevelOutcome.Won)
                Expect(level.Next);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        return new LevelResult(level, outcome, seconds, Problems.TakeFrom(_game), hash);
    }

    private void StartFromMenu()
    {
        AwaitButton(ButtonNames.Play);
        Show(PlayMoment.Menu);
        ClickIntoLevel();
    }

    private (LevelOutcome, float Seconds) LetPilotPlay(bool isToWin)
    {
        var start = Clock.RealNow;
        _deadline = start + _pilot.PatienceSeconds;

        // A level may be left without an end, as when a game resets it by itself. The autopilot then begins again.
        while (!HasLevelEnded && !IsOutOfTime)
        {
            ClickIntoLevel();
            PilotUntilInterrupted(isToWin);
        }
        var manager = GameplayManager.Instance;
        var outcome = manager.IsGameWon ? LevelOutcome.Won : manager.IsGameLost ? LevelOutcome.Lost : LevelOutcome.Timeout;
        return (outcome, Clock.RealNow - start);
    }

    private void PilotUntilInterrupted(bool isToWin)
    {
        _moment = PlayMoment.Playing;
        try
        {
            _pilot.PlayAfresh(_hands, isToWin);
            _hands.WaitSeconds(float.PositiveInfinity);
        }
        catch (Interruption)
        {
            _moment = PlayMoment.Waiting;
            _hands.ReleaseEverything();
        }
    }

    private void AwaitEndScreen()
    {
        if (HasLevelEnded)
            AwaitButton(ButtonNames.Continue);
        Show(PlayMoment.End);
    }

    private void AwaitButton(string name)
    {
        _moment = PlayMoment.Waiting;
        if (!_hands.WaitUntil(() => ScreenButtons.Find(name) is not null, ScreenPatienceSeconds))
            throw new TimeoutException($"No \"{name}\" button came within reach in {StateName}.");
        _hands.WaitSeconds(SettleSeconds);
    }

    private void Show(PlayMoment moment)
    {
        _moment = moment;
        RunFrame();
    }

    private void ClickIntoLevel() => ClickUntil(() => IsInLevel);

    /// <summary>Clicks the first of the named buttons that is within reach, or else whichever leads towards a level.</summary>
    private void ClickUntil(Func<bool> hasArrived, params string[] buttons)
    {
        _moment = PlayMoment.Starting;
        var giveUp = Clock.RealNow + ScreenPatienceSeconds;
        while (!hasArrived())
        {
            if (Clock.RealNow >= giveUp)
                throw new TimeoutException($"No button led on from {StateName}.");
            if ((ScreenButtons.FindFirst(buttons) ?? ScreenButtons.FindOnward()) is { } point)
                _hands.Tap(point);
            else
                _hands.WaitFrame();
        }
    }

    private void RunFrame()
    {
        _onlooker.RunFrame(_game, _moment);
        if (_moment == PlayMoment.Playing && (!IsInLevel || IsOutOfTime))
            throw new Interruption();
    }

    /// <summary>Takes the level away from the autopilot, wherever in its code it is waiting.</summary>
    private sealed class Interruption : Exception;
}
