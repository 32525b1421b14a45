/// <summary>One running shake.</summary>
public class ShakeRuntimeData
{
    public ShakePresetData Data = null!;
    public float CurrentDuration;

    /// <summary>The direction drawn at the start.</summary>
    public Vector3 Vector;

    internal Vector3 CurrentOffset() => Data.UseRandomSphereEachFrame
        ? Data.GetRandomVectorValueForTime(CurrentDuration)
        : Data.GetCustomVectorValueForTime(CurrentDuration, Vector);
}
