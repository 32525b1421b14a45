namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>A theme of entries by ID, which assigner components pull into the scene.</summary>
public class ColorDataGenericSO : ColorDataBaseSO
{
    public ColorDataGenericSerializable ColorData = new();

    /// <summary>A command for an outside tool. In the game it does nothing.</summary>
    public void CheckIDsInScene()
    {
    }
}
