/// <summary>Valid a limited number of times.</summary>
public class ExecutionConsumableCountSerializableCondition : SerializableIDConditionBase
{
    private int _currentExecutionCount;

    /// <summary>Takes effect at the next <see cref="Reset"/>.</summary>
    public int StartExecutionCount = 1;

    public override bool IsValid() => _currentExecutionCount > 0;

    public override void Consume() => _currentExecutionCount--;

    public override void Reset() => _currentExecutionCount = StartExecutionCount;
}
