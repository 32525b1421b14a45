/// <summary>A state of a character's animator, and how to enter it.</summary>
public class SimulationAnimationDataSO : DataAsset
{
    public string Name = "";

    /// <summary>The length of the cross-fade, as a share of the state's.</summary>
    public float NormalizedTransitionDuration = 0.05f;
    public int Layer;

    /// <summary>Where in the state to begin, as a share of its length.</summary>
    public float NormalizedTimeOffset;
}
