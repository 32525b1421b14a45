namespace Vantorel.Tests;

/// <summary>Plays a story game by clicks. Any logged error, such as a line that no language file has, fails the test.</summary>
public abstract class StoryTests : IDisposable
{
    /// <summary>Fast forward, since the stories are played many times over.</summary>
    private const float TimeScale = 6;

    public static TheoryData<int> Levels => [0, 1, 2];

    protected HeadlessGame Game { get; private set; } = null!;

    public void Dispose()
    {
        List<string> problems = [.. Game.Errors, .. Game.Warnings];
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(problems);
    }

    protected void Open(GameDefinition definition, Action<StandardScene>? extend = null)
    {
        Game = new(definition.ToScene(extend: extend));
        Game.Step(2);
    }

    /// <summary>Begins a level in the very frame in which the last one, if any, is unset.</summary>
    protected void Play(int level)
    {
        if (!GameplayManager.Instance.IsInMenu)
            GameplayManager.Instance.GoToMenu();
        LevelManager.Instance.CurrentLevelIndex = level;
        GameplayManager.Instance.GoToSetup();
        Game.RunUntil(() => GameplayManager.Instance.IsInGameplay);
        Game.Step();
        Assert.Equal(level, LevelManager.Instance.CurrentLevelIndex);
        Clock.Scale = TimeScale;
    }

    /// <summary>Returns whether it was a question.</summary>
    protected bool AwaitQuestionOrEnding(Func<bool> isAsking)
    {
        Game.RunUntil(() => isAsking() || GameplayManager.Instance.IsGameStateFinished);
        return !GameplayManager.Instance.IsGameStateFinished;
    }

    protected void Click(SceneObject button)
    {
        Game.RunUntil(() => UiHits.WhereToPress(button) is not null);
        Game.Tap(UiHits.WhereToPress(button)!.Value);
    }
}
