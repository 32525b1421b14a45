/// <summary>
/// Adds the ID by which ExecutionScopeSerializableCondition looks up a shared condition.
/// </summary>
public abstract class SerializableIDConditionBase : SerializableConditionBase
{
    public string ID = "";
}
