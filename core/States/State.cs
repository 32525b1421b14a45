/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public class State : Component
{
    private string _id = "";
    private StateMachine _myStateMachine = null!;

    /// <summary>Active while this state is current.</summary>
    public SceneObject? ObjectToActivate;
    public InspectorEvent OnStart = new();
    public InspectorEvent OnFrameAfterStart = new();
    public InspectorEvent OnEnd = new();

    /// <summary>The name of the state's type, unless another is set.</summary>
    public string ID
    {
        get => string.IsNullOrEmpty(_id) ? GetType().Name : _id;
        set => _id = value;
    }

    /// <summary>
    /// The machine has registered the ID by this point, so one set in CustomInitialize comes too
    /// late for look-ups by ID.
    /// </summary>
    public void Initialize(StateMachine stateMachine)
    {
        _myStateMachine = stateMachine;
        CustomInitialize();
    }

    public virtual void CustomInitialize() { }

    public virtual void OnStateStart(State? lastState)
    {
        // Activated ahead of OnStart, so that its listeners find the object active.
        if (ObjectToActivate.Exists())
            ObjectToActivate.SetActive(true);
        OnStart.Invoke();
        StartRoutine(FrameAfterStartCRT());
    }

    public virtual void OnStateUpdate(float t) { }

    /// <summary>
    /// Runs before the machine moves on, so its CurrentState is still this state. The next state is
    /// null when the machine is being left without one.
    /// </summary>
    public virtual void OnStateEnd(State? nextState)
    {
        if (ObjectToActivate.Exists())
            ObjectToActivate.SetActive(false);
        OnEnd.Invoke();
    }

    /// <summary>
    /// Needs Initialize to have supplied the machine, which discards the request with a warning if
    /// this state is already current.
    /// </summary>
    public virtual void ChangeToThisState() => _myStateMachine.ChangeState(this);

    private IEnumerator<Wait> FrameAfterStartCRT()
    {
        yield return Wait.Frame;
        OnFrameAfterStart.Invoke();
    }
}
