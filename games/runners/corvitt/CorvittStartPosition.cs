/// <summary>On the root of a level: where its racers start and where they are going.</summary>
public class CorvittStartPosition : Component
{
    public Transform PlayerTransform = null!;

    /// <summary>Where the winner walks to, behind the gate.</summary>
    public Transform InsideGatePoint = null!;

    public List<Transform> AITransforms = [];

    /// <summary>A destination for each of <see cref="AITransforms"/>.</summary>
    public List<Transform> AITransforms_end = [];

    /// <summary>Racers are ranked by their distance from here.</summary>
    public Transform WinTriggerPosition = null!;
}
