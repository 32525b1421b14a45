/// <summary>Lets an event shake a manager that it knows only by ID.</summary>
public class ShakeInvoker : Component
{
    public string ManagerID = "";

    /// <summary>The manager's own preset is used when this is empty.</summary>
    public ShakePresetDataSO? ShakePresetDataSO;

    public void Execute()
    {
        if (ShakePresetDataSO.Exists())
            ShakeManager.Shake(ManagerID, ShakePresetDataSO);
        else
            ShakeManager.Shake(ManagerID);
    }
}
