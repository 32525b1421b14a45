/// <summary>One execution condition of each kind, to try by hand.</summary>
public class TestSerializableConditions : Component
{
    public ExecutionModuloCountSerializableCondition ExecutionModuloCount = new();
    public ExecutionConsumableCountSerializableCondition ExecutionConsumableCount = new();
    public ExecutionChanceSerializableCondition ExecutionChance = new();
    public ExecutionTimeSinceLastCallSerializableCondition ExecutionTimeSinceLastCall = new();
    public ExecutionScopeConsumableCountSerializableCondition ScopeConsumableCount = new();

    /// <summary>
    /// Of the conditions held here, only the scope one is given an explicit start and end.
    /// Initialize runs on load and Deinitialize on destruction, so its set-up lasts as long as this
    /// component does.
    /// </summary>
    protected override void WhenLoaded() => ScopeConsumableCount.Initialize();

    protected override void WhenDestroyed() => ScopeConsumableCount.Deinitialize();
}
