/// <summary>Raises an event at a chosen moment of its life.</summary>
public class EffectConditionEventBase : EffectSelfActivatedBase
{
    public InspectorEvent Event = new();

    public override void Execute() => Event.Invoke();
}
