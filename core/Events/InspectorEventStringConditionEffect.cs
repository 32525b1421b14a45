/// <summary>Lets a string event through only for the listed strings.</summary>
public class InspectorEventStringConditionEffect : Component
{
    public List<string> AcceptableStringList = [];
    public InspectorEvent BypassEvent = new();

    public void Trigger(string id)
    {
        if (AcceptableStringList.Contains(id))
            BypassEvent.Invoke();
    }
}
