/// <summary>One row of a table that tells entering colliders apart by tag and name.</summary>
public class TriggerData
{
    public string Tag = "";

    /// <summary>A text that the name of the collider's object must contain. An empty one matches every name.</summary>
    public string Name = "";

    /// <summary>The entering object is deactivated too.</summary>
    public bool DisableOther;
    public InspectorEvent OnEnterTrigger = new();
}
