/// <summary>
/// Changes between state components, found by exact type or by ID. A listener may change the state again: the nested change
/// runs to its end first, and the events still to come of the outer one then report the nested change's states.
/// </summary>
public class StateMachine : Component
{
    private readonly Dictionary<Type, State> _typeToStateDict = [];
    private readonly Dictionary<string, State> _idToStateDict = [];

    public bool UpdateMachineInFrameUpdate = true;
    public bool ResetToInitialStateInInitialize = true;
    public State? InitialState;
    public List<State> States = [];
    public State? LastState;
    public State? CurrentState;

    /// <summary>Raised with the last and the new state.</summary>
    public readonly SafeEvent<State?, State?> OnStateChanged = new();

    /// <summary>Raised after <see cref="OnStateChanged"/>: the place to move straight on to another state.</summary>
    public readonly SafeEvent<State?, State?> OnPostStateChanged = new();

    public void Initialize()
    {
        foreach (var state in States)
        {
            Register(state);
            state.Initialize(this);
        }
        if (ResetToInitialStateInInitialize)
            ResetToInitialState();
    }

    public void ResetToInitialState() => ChangeState(InitialState);

    /// <summary>A change to null ends the current state and leaves the machine without one.</summary>
    public void ChangeState(State? newState)
    {
        if (newState.OrNull() == CurrentState.OrNull())
        {
            if (newState.Exists())
                Log.Warning($"Discarded attempt to change to the same state: {newState.GetType().Name}", Owner);
            return;
        }
        CurrentState.OrNull()?.OnStateEnd(newState);
        LastState = CurrentState;
        CurrentState = newState;
        newState.OrNull()?.OnStateStart(LastState);
        OnStateChanged.Invoke(LastState, CurrentState);
        OnPostStateChanged.Invoke(LastState, CurrentState);
    }

    public void ChangeState(string stateID)
    {
        if (_idToStateDict.TryGetValue(stateID, out var state))
            ChangeState(state);
        else
            Log.Error($"No State with ID \"{stateID}\"", Owner);
    }

    public void ChangeState<T>() where T : State
    {
        if (_typeToStateDict.TryGetValue(typeof(T), out var state))
            ChangeState(state);
        else
            Log.Error($"No State of type {typeof(T).Name}", Owner);
    }

    /// <summary>The first state of exactly this type.</summary>
    public T? GetState<T>() where T : State => (T?)States.Find(static state => state.GetType() == typeof(T));

    public void MachineUpdate(float t) => CurrentState.OrNull()?.OnStateUpdate(t);

    protected override void EachFrame()
    {
        if (UpdateMachineInFrameUpdate)
            MachineUpdate(Clock.Delta);
    }

    private void Register(State state)
    {
        _typeToStateDict.TryAdd(state.GetType(), state);
        _idToStateDict.TryAdd(state.ID, state);
        if (_typeToStateDict[state.GetType()] != state || _idToStateDict[state.ID] != state)
            Log.Error($"State \"{state.ID}\" shares its type or ID with an earlier state, which look-ups will find", Owner);
    }
}
