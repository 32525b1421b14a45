/// <summary>Runs the phases of a level, one at a time.</summary>
public class GameplayBehaviourBaseStateMachine : GameplayBehaviourBaseUpdateable
{
    /// <summary>
    /// Must also be in StateList, since only listed phases get MyStateMachine, Initialize and
    /// Unsetup here.
    /// </summary>
    public GameplayBehaviourBaseState? InitialState;
    public List<GameplayBehaviourBaseState> StateList = [];
    public GameplayBehaviourBaseState? CurrentState;
    public readonly SafeEvent<GameplayBehaviourBaseState?> OnStateChanged = new();

    public override void Setup()
    {
        base.Setup();
        CustomSetup();
    }

    public override void Pause()
    {
        base.Pause();
        CurrentState.OrNull()?.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        CurrentState.OrNull()?.Resume();
    }

    public override void Stop()
    {
        base.Stop();
        // CurrentState stays set, so a later Unsetup ends that phase again: its Hide and Stop must
        // bear repeated calls.
        CurrentState.OrNull()?.Stop();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StateList.UnsetupAll(isQuittingGameplay);
        // Ends the current phase after the listed ones are unset, and clears it so that
        // CustomUpdate, Pause and Resume reach nothing.
        ChangeToState(null);
    }

    public override void CustomUpdate() => CurrentState.OrNull()?.CustomUpdate();

    public virtual void CustomSetup() => ChangeToState(InitialState);

    /// <summary>Starts the first state when there is no current one, and stays in the last.</summary>
    public virtual void ChangeToNextState()
    {
        // IndexOf gives -1 for a phase outside the list, so next becomes 0, the first phase. With
        // three phases, index 2 gives 3 and nothing changes.
        var next = CurrentState.Exists() ? StateList.IndexOf(CurrentState) + 1 : 0;
        if (next < StateList.Count)
            ChangeToState(StateList[next]);
    }

    /// <summary>A change to the current state is an error, and restarts it.</summary>
    public void ChangeToState(GameplayBehaviourBaseState? state)
    {
        if (state.Exists() && state == CurrentState)
            Log.Error($"GameplayBehaviourBaseStateMachine - Changing to the same state \"{state.ID}\"", Owner);
        CurrentState.OrNull()?.EndState();
        // Assigned between the two calls, so EndState still finds the old phase as current and
        // StartState already finds the new one.
        CurrentState = state;
        state.OrNull()?.StartState();
        // Passes CurrentState, not the argument, because StartState may itself have changed phase;
        // listeners then hear the last phase twice.
        OnStateChanged.Invoke(CurrentState);
    }

    public void ChangeToStateWithID(string id)
    {
        if (StateList.Find(state => state.ID == id) is { } found)
            ChangeToState(found);
        else
            Log.Error($"GameplayBehaviourBaseStateMachine - state with id = \"{id}\" not found", Owner);
    }

    protected override void WhenStarted()
    {
        foreach (var state in StateList)
        {
            state.MyStateMachine = this;
            state.Initialize();
        }
        base.WhenStarted();
    }
}
