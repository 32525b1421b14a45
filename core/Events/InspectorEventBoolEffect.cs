/// <summary>Splits a bool event into one event for each value.</summary>
public class InspectorEventBoolEffect : Component
{
    public InspectorEvent OnTrue = new();
    public InspectorEvent OnFalse = new();

    public void Trigger(bool value) => (value ? OnTrue : OnFalse).Invoke();
}
