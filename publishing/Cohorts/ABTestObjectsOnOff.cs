/// <summary>Switches objects on, and then others off.</summary>
public class ABTestObjectsOnOff : CustomABTestingBehaviourBase
{
    public List<SceneObject> ObjectsToActivate = [];
    public List<SceneObject> ObjectsToDeactivate = [];

    /// <summary>
    /// The second pass runs after the first, so an object that is in both lists ends up switched
    /// off.
    /// </summary>
    public override void SetupOnStart()
    {
        ObjectsToActivate.ForEach(it => it.SetActive(true));
        ObjectsToDeactivate.ForEach(it => it.SetActive(false));
    }
}
