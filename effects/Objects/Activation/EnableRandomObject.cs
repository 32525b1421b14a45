/// <summary>Shows one object of a list, which must not be empty, and hides the rest.</summary>
public class EnableRandomObject : Component
{
    public bool ExecuteWhenEnabled;
    public List<SceneObject> ObjectList = [];
    public SceneObject? EnabledObject;

    public void Execute()
    {
        var picked = Dice.Range(0, ObjectList.Count);
        EnabledObject = ObjectList[picked];
        for (var index = 0; index < ObjectList.Count; index++)
            ObjectList[index].SetActive(index == picked);
    }

    protected override void WhenEnabled()
    {
        if (ExecuteWhenEnabled)
            Execute();
    }
}
