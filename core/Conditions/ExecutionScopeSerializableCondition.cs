/// <summary>Forwards to a condition that is this wrapper's own, shared by all with its ID, or shared by the whole game.</summary>
public class ExecutionScopeSerializableCondition<T> : SerializableIDConditionBase where T : SerializableConditionBase, new()
{
    private static T? _globalCondition;
    private static Dictionary<string, T>? _idToConditionDict;

    [Transient]
    private bool _didInitialize;

    public ScopeType ScopeMode;

    /// <summary>
    /// When this wrapper is the first to need the shared condition, its own one, with its settings, becomes that.
    /// </summary>
    public bool UseLocalConditionForOtherModes;
    public T LocalCondition = new();

    static ExecutionScopeSerializableCondition() => Shutdown.Register(DropSharedConditions);

    public enum ScopeType
    {
        Local,
        ID,
        Global,
    }

    /// <summary>
    /// Owners call it when they load. The first call on each wrapper restarts every shared condition of its type.
    /// </summary>
    public void Initialize()
    {
        if (!_didInitialize)
        {
            _didInitialize = true;
            DropSharedConditions();
        }
        FetchCondition();
    }

    /// <summary>Owners call it when they are destroyed.</summary>
    public void Deinitialize()
    {
        if (ScopeMode == ScopeType.ID)
            _idToConditionDict?.Remove(ID);
    }

    public override bool IsValid() => FetchCondition().IsValid();

    public override void Consume() => FetchCondition().Consume();

    public override void Reset() => FetchCondition().Reset();

    private static void DropSharedConditions() => (_globalCondition, _idToConditionDict) = (null, null);

    private T FetchCondition() => ScopeMode switch
    {
        ScopeType.ID => FetchConditionOfID(),
        ScopeType.Global => _globalCondition ??= ConditionToShare(),
        _ => LocalCondition ??= new T(),
    };

    private T FetchConditionOfID()
    {
        _idToConditionDict ??= [];
        if (!_idToConditionDict.TryGetValue(ID, out var condition))
            _idToConditionDict[ID] = condition = ConditionToShare();
        return condition;
    }

    private T ConditionToShare() => UseLocalConditionForOtherModes ? LocalCondition ??= new T() : new T();
}
