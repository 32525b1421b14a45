namespace Vantorel.Tests;

/// <summary>
/// The seven states, the managers and a level list, for any test project that links this file:
/// <c>var scene = new GameplayScene { Manager = { OverridePreventLose = true } }.Open(game, things).Play();</c>
/// </summary>
internal sealed class GameplayScene
{
    private const int DefaultLevelCount = 3;

    private HeadlessGame _game = null!;

    /// <param name="levels">Three empty template levels, when there are none.</param>
    public GameplayScene(params IEnumerable<LevelDataBaseSO> levels)
    {
        if (!levels.Any())
            levels = Enumerable.Range(0, DefaultLevelCount).Select(index => Level(Template($"Level {index}")));
        Levels = new LevelManager { LevelDataManager = new LevelDataManager { LevelData = [.. levels] } };
        Logic.States =
        [
            new GameStateMenu(), new GameStateSetup(), new GameStateGameplay(), new GameStatePaused(),
            new GameStateLevelWon(), new GameStateGameOver(), new GameStatePostOver(),
        ];
        Logic.InitialState = Logic.States[0];
    }

    public GameLogic Logic { get; } = new();

    public GameplayManager Manager { get; } = new();

    public LevelManager Levels { get; }

    public static LevelDataTemplateSO Level(SceneObject template) => new() { LevelData = { LevelTemplate = template } };

    /// <summary>
    /// Adds the scene with these components and objects and runs its first frame, which leaves it in the menu. Unless the
    /// manager's list has been filled by hand, every gameplay component among them joins it.
    /// </summary>
    public GameplayScene Open(HeadlessGame game, params ReadOnlySpan<IAttachable?> contents)
    {
        _game = game;
        Scene.Add(Build(contents));
        game.Step();
        return this;
    }

    /// <summary>The same tree outside the scene, for a <see cref="SceneDefinition"/>.</summary>
    public SceneObject Build(params ReadOnlySpan<IAttachable?> contents)
    {
        var root = Node("Game").With(Levels, Bundle(Logic.States), Logic, Manager).With(contents);
        if (Manager.GameplayBehaviourList.Count == 0)
            Manager.GameplayBehaviourList = root.GetAllInChildren<GameplayBehaviourBase>(includeInactive: true);
        return root;
    }

    /// <summary>As the menu's play button does.</summary>
    public GameplayScene Play()
    {
        Manager.GoToSetup();
        return this;
    }

    public void Pause() => Logic.ChangeState<GameStatePaused>();

    public void Resume() => Logic.ChangeState<GameStateGameplay>();

    /// <summary>As the end screen's button does: the level is unset and, a frame later, what follows it begins.</summary>
    public void Continue()
    {
        Logic.ChangeState<GameStatePostOver>();
        _game.Step(2);
    }

    public void WinAndContinue()
    {
        Manager.GameWon();
        Continue();
    }

    public void LoseAndContinue()
    {
        Manager.GameOver();
        Continue();
    }
}
