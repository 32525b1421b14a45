/// <summary>Valid the first time, and again after every <see cref="Modulo"/> consumptions.</summary>
public class ExecutionModuloCountSerializableCondition : SerializableConditionBase
{
    private int _currentExecutionCount;

    public int Modulo = 1;

    public override bool IsValid() => (Modulo == 0 ? _currentExecutionCount : _currentExecutionCount % Modulo) == 0;

    public override void Consume() => _currentExecutionCount++;

    public override void Reset() => _currentExecutionCount = 0;
}
