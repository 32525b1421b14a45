/// <summary>A step that raises an event.</summary>
public class EventEffect : SequenceEffectBase
{
    public InspectorEvent ExecuteEvent = new();

    protected override void CustomExecute()
    {
        ExecuteEvent.Invoke();
        Complete();
    }
}
