/// <summary>A point on the carriage's way, with what is left to hit there and to throw.</summary>
public class Hexbury_Checkpoint
{
    public bool IsSolved;

    /// <summary>The carriage stops here until <see cref="Targets"/> is empty. It then needs objects too, or it is lost.</summary>
    public bool HasTargets;

    public bool DidFirstTargetDie;

    /// <summary>Where the player stands, and which way the camera turns on arrival.</summary>
    public Transform WaypointPosition = null!;

    public List<Hexbury_Target> Targets = [];
    public List<Hexbury_InteractableObjectsBase> InteractableObjects = [];

    public void FirstTargetDied()
    {
        if (!HasTargets)
            return;
        foreach (var target in Targets)
            target.OnFirstTargetDied();
    }
}

public class InspectorCheckpointEvent : InspectorEvent<Hexbury_Checkpoint>;
