/// <summary>
/// Turns the states of <see cref="GameLogic"/> into the life cycle of a level: it drives the gameplay components of its list,
/// accepts the win and the loss, and raises the events that models and views hang on.
/// </summary>
public class GameplayManager : Component
{
    private static GameplayManager? _instance;

    private State? _stateBeforeOver;
    private bool _shouldResetLevelKeepScore;
    private bool _shouldNextLevelKeepScore;
    private bool _didCallSetupFromMenu;
    private bool _didGoFromOverToMenuAndChangedLevel;
    private bool _didSetupStateComeFromMenu;

    /// <summary>The components that are set up, paused, resumed, stopped and unset, in this order.</summary>
    public List<GameplayBehaviourBase> GameplayBehaviourList = [];
    public List<GameOverPreventConditionBase> GameOverPreventConditionList = [];

    /// <summary>Chooses the level already on entering the menu, so that it can be shown behind it.</summary>
    public bool ShouldSetupGameplayInMenu;
    public bool OverridePreventLose;

    /// <summary>When cleared, the game stays in the after-end state until <see cref="ProgressToNextState"/> is called.</summary>
    public bool ShouldAutoGoToNextState = true;

    /// <summary>Follows the after-end state in place of set-up.</summary>
    public State? CustomStateAfterOver;

    /// <summary>The level has been chosen. Tells whether it is the next level, and whether the score is kept.</summary>
    public readonly SafeEvent<bool, bool> OnSetupGameplayDone = new();

    /// <summary>Follows a set-up that did not move on to the next level.</summary>
    public readonly SafeEvent OnSessionStart = new();

    /// <summary>Carries the level index, and comes before the components are set up.</summary>
    public readonly SafeEvent<int> OnGameStart = new();

    /// <summary>Carries the level index, and comes before the change of state.</summary>
    public readonly SafeEvent<int> OnGameOver = new();

    /// <inheritdoc cref="OnGameOver"/>
    public readonly SafeEvent<int> OnGameWon = new();

    /// <summary>Comes before the components are stopped.</summary>
    public readonly SafeEvent OnGameStop = new();

    /// <summary>Comes after the components are unset, and tells whether the player is leaving for the menu.</summary>
    public readonly SafeEvent<bool> OnUnsetup = new();

    /// <summary>
    /// Carries <see cref="ShouldSetupGameplayInMenu"/>. Not raised when the menu follows gameplay or a win directly.
    /// </summary>
    public readonly SafeEvent<bool> OnMenuEntered = new();
    public readonly SafeEvent OnMenuExited = new();
    public readonly SafeEvent OnGameStateChangedStateless = new();

    /// <summary>Carries the last and the new state, once the manager has done all that the change calls for.</summary>
    public readonly SafeEvent<State?, State?> OnGameStateChanged = new();

    /// <summary>
    /// Every game's scene has one. Code that also runs elsewhere, or at teardown, tests it with <c>Exists()</c>.
    /// </summary>
    public static GameplayManager Instance => Scene.Singleton(ref _instance)!;

    public bool IsInMenu => GameLogic.IsIn<GameStateMenu>();

    public bool IsInGameplay => GameLogic.IsIn<GameStateGameplay>();

    public bool IsGameWon => GameLogic.IsIn<GameStateLevelWon>();

    public bool IsGameLost => GameLogic.IsIn<GameStateGameOver>();

    public bool IsGameStateFinished => IsGameWon || IsGameLost;

    /// <summary>Whether the state before the current one was the win.</summary>
    public bool WasGameWon => GameLogic.Instance.LastState.OrNull() is GameStateLevelWon;

    /// <summary>The level was chosen in the menu, and has not started yet.</summary>
    public bool DidCallSetupFromMenu => _didCallSetupFromMenu;

    public bool DidSetupStateComeFromMenu => _didSetupStateComeFromMenu;

    /// <summary>Ignored outside gameplay.</summary>
    public void GameWon()
    {
        if (IsInGameplay)
            EndLevel<GameStateLevelWon>(OnGameWon);
    }

    /// <summary>Ignored outside gameplay, and refused with an error while losing is prevented.</summary>
    public void GameOver()
    {
        if (!IsInGameplay)
            return;
        if (OverridePreventLose || !CanLose())
            Log.Error("GameOver() - OverridePreventLose is true", Owner);
        else
            EndLevel<GameStateGameOver>(OnGameOver);
    }

    public bool CanLose() => !GameOverPreventConditionList.Exists(static condition => condition.IsGameOverPrevented());

    public void GoToSetup() => GameLogic.Instance.ChangeState<GameStateSetup>();

    public void GoToMenu()
    {
        Unsetup(isQuittingGameplay: true);
        GameLogic.Instance.ChangeState<GameStateMenu>();
    }

    public void DoResetLevelKeepScore()
    {
        _shouldResetLevelKeepScore = true;
        GameLogic.Instance.ChangeState<GameStatePostOver>();
    }

    public void DoNextLevelKeepScore()
    {
        _shouldNextLevelKeepScore = true;
        GameLogic.Instance.ChangeState<GameStatePostOver>();
    }

    /// <summary>Leaves the after-end state.</summary>
    public void ProgressToNextState()
    {
        if (!CustomStateAfterOver.Exists())
        {
            GoToSetup();
            return;
        }
        if (WasGameWon)
        {
            LevelManager.Instance.SetNewCurrentLevelIndex(isNextLevel: true);
            SetFromOverWonToMenuLevelFlag();
        }
        GameLogic.Instance.ChangeState(CustomStateAfterOver);
    }

    /// <summary>Tells the next set-up that the level index has been advanced already.</summary>
    public void SetFromOverWonToMenuLevelFlag() => _didGoFromOverToMenuAndChangedLevel = true;

    public void GameStart()
    {
        OnGameStart.Invoke(LevelManager.Instance.CurrentLevelIndex);
        GameplayBehaviourList.SetupAll();
        _didCallSetupFromMenu = false;
    }

    public void Pause() => GameplayBehaviourList.PauseAll();

    public void Resume() => GameplayBehaviourList.ResumeAll();

    public void Stop()
    {
        OnGameStop.Invoke();
        GameplayBehaviourList.StopAll();
    }

    public void Unsetup(bool isQuittingGameplay)
    {
        GameplayBehaviourList.UnsetupAll(isQuittingGameplay);
        OnUnsetup.Invoke(isQuittingGameplay);
    }

    /// <summary>Decides from how the last level ended which one comes now, and whether the score carries over.</summary>
    public void SetupFromSetupState(State? lastState)
    {
        if (_shouldResetLevelKeepScore)
        {
            _shouldResetLevelKeepScore = false;
            SetupGameplay(isNextlevel: false, keepScore: true, didGoOverToMenuSetLevel: false);
        }
        else if (_shouldNextLevelKeepScore)
        {
            _shouldNextLevelKeepScore = false;
            SetupGameplay(isNextlevel: true, keepScore: true, didGoOverToMenuSetLevel: false);
        }
        else
        {
            var followsWin = lastState.OrNull() is GameStatePostOver && _stateBeforeOver.OrNull() is GameStateLevelWon;
            var movesOn = followsWin || LevelManager.Instance.IsBonusLevel;
            SetupGameplay(isNextlevel: movesOn, keepScore: movesOn, _didGoFromOverToMenuAndChangedLevel);
            _didGoFromOverToMenuAndChangedLevel = false;
        }
    }

    public void SetupGameplay(bool isNextlevel, bool keepScore, bool didGoOverToMenuSetLevel)
    {
        if (!didGoOverToMenuSetLevel)
            LevelManager.Instance.SetNewCurrentLevelIndex(isNextlevel);
        OnSetupGameplayDone.Invoke(isNextlevel || didGoOverToMenuSetLevel, keepScore || didGoOverToMenuSetLevel);
        if (!isNextlevel && !didGoOverToMenuSetLevel)
            OnSessionStart.Invoke();
    }

    protected override void WhenLoaded() => _instance = this;

    // The machine entered its first state while it loaded, before anybody listened, so that change is replayed here.
    protected override void WhenStarted()
    {
        var logic = GameLogic.Instance;
        logic.OnStateChanged.AddListener(OnStateChanged);
        OnStateChanged(null, logic.CurrentState);
        logic.OnPostStateChanged.AddListener(OnPostStateChanged);
    }

    private void EndLevel<TState>(SafeEvent<int> outcome) where TState : State
    {
        outcome.Invoke(LevelManager.Instance.CurrentLevelIndex);
        GameLogic.Instance.ChangeState<TState>();
        Stop();
    }

    private void OnStateChanged(State? lastState, State? newState)
    {
        var last = lastState.OrNull();
        var next = newState.OrNull();
        switch (next)
        {
            case GameStateSetup:
                EnterSetup(last);
                break;
            case GameStateMenu when last is null or GameStatePostOver or GameStateGameOver or GameStatePaused:
                EnterMenu();
                break;
            case GameStateGameplay when last is not GameStatePaused:
                GameStart();
                break;
        }

        ApplyPause(last, next);
        if (next is GameStatePostOver)
        {
            _stateBeforeOver = last;
            Unsetup(isQuittingGameplay: false);
        }
        if (last is GameStateMenu && next is not GameStateMenu)
            OnMenuExited.Invoke();
        OnGameStateChangedStateless.Invoke();
        OnGameStateChanged.Invoke(lastState, newState);
    }

    private void EnterSetup(State? last)
    {
        _didSetupStateComeFromMenu = last is GameStateMenu;
        if (!(_didSetupStateComeFromMenu && ShouldSetupGameplayInMenu))
            SetupFromSetupState(last);
    }

    private void EnterMenu()
    {
        if (ShouldSetupGameplayInMenu)
        {
            _didCallSetupFromMenu = true;
            SetupFromSetupState(null);
        }
        OnMenuEntered.Invoke(ShouldSetupGameplayInMenu);
    }

    private void ApplyPause(State? last, State? next)
    {
        if (next is GameStatePaused)
        {
            Clock.Scale = 0f;
            Pause();
        }
        else if (last is GameStatePaused)
        {
            Clock.Scale = 1f;
            if (next is GameStateGameplay)
                Resume();
        }
    }

    private void OnPostStateChanged(State? lastState, State? newState)
    {
        if (newState is GameStateSetup)
            GameLogic.Instance.ChangeState<GameStateGameplay>();
        else if (newState is GameStatePostOver)
            StartRoutine(NextStateCRT());
    }

    private IEnumerator<Wait> NextStateCRT()
    {
        yield return Wait.Frame;
        if (ShouldAutoGoToNextState)
            ProgressToNextState();
    }
}
