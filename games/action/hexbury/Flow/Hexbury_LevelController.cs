/// <summary>Carries the player from checkpoint to checkpoint, and watches the targets and objects of each.</summary>
public class Hexbury_LevelController : Component
{
    /// <summary>
    /// Solving finishes sooner than losing, so a last throw can still win. If the last object is
    /// lost at 0 s and the last target falls at 0.4 s, solving ends at 0.9 s and cancels the loss
    /// due at 1 s.
    /// </summary>
    private const float SolvedSeconds = 0.5f;
    private const float OutOfObjectsSeconds = 1;

    /// <summary>The first is only the start, and is never watched.</summary>
    public List<Hexbury_Checkpoint> Checkpoints = [];

    /// <summary>The checkpoint reached last; during a move, the one being left.</summary>
    public int CurrentCheckpointPosition;

    public InspectorCheckpointEvent OnMovementFinish = new();
    public readonly SafeEvent OnTargetCheckpointStop = new();
    public readonly SafeEvent OnTargetCheckpointSolved = new();
    public readonly SafeEvent OnTargetCheckpointAllInteractableObjectsDestroyed = new();

    private Transform _objectToMove = null!;
    private float _movementSpeed;
    private bool _isMoving;
    private Hexbury_FpsCamera? _camera;

    /// <summary>
    /// Needs at least one checkpoint. The logic controller checks that before it calls Init.
    /// </summary>
    public Hexbury_Checkpoint CurrentCheckpoint => Checkpoints[CurrentCheckpointPosition];

    /// <summary>
    /// Runs once per level, before the first GoToNextCheckpoint. The speed is copied here, so a
    /// later change to the player's speed does not reach this controller.
    /// </summary>
    public void Init()
    {
        var logic = Hexbury_LogicController.Instance;
        _movementSpeed = logic.PlayerController.MovementSpeed;
        _objectToMove = logic.PlayerController.Owner.Transform;
        _objectToMove.Position = Checkpoints[0].WaypointPosition.Position;

        // Before subscribing, so that this turn does not count as an arrival.
        _camera = logic.FpsCamera;
        _camera.LookAt(Checkpoints[0].WaypointPosition.Forward, instant: true);
        // Arrival is handled either when the movement ends or when the camera's turn ends. In the
        // second case the logic controller's own movement listener starts the turn that is waited
        // for.
        if (logic.CameraRotatesWhenMoving)
            OnMovementFinish.AddListener(OnCheckpointReached);
        else
            _camera.OnCameraRotated.AddListener(OnCheckpointReachedCam);
        Hexbury_Target.OnTargetDestroyed.AddListener(UpdateLeftTargets);
        Hexbury_InteractableObjectsBase.OnInteractableObjectDestroy.AddListener(UpdateLeftInteractableObjects);
    }

    /// <summary>False when there is none, and the level has been won instead.</summary>
    public bool GoToNextCheckpoint()
    {
        // With three checkpoints, index 2 is the last, so the call made there wins the level.
        if (CurrentCheckpointPosition >= Checkpoints.Count - 1)
        {
            GameplayManager.Instance.GameWon();
            return false;
        }
        // The result is also true while a move is running; the new routine then ends at once and
        // changes nothing.
        StartRoutine(MoveToNextCheckpointCRT());
        return true;
    }

    public void OnCheckpointReached(Hexbury_Checkpoint checkpoint) => StartRoutine(DoStuffAfterCheckpointReached(checkpoint));

    /// <summary>
    /// The camera's event carries no checkpoint, but the position has already advanced before the
    /// turn begins, so the current one is the one reached.
    /// </summary>
    public void OnCheckpointReachedCam() => OnCheckpointReached(CurrentCheckpoint);

    public void UpdateLeftTargets(Hexbury_Target target)
    {
        var checkpoint = CurrentCheckpoint;
        if (!checkpoint.DidFirstTargetDie)
        {
            // Set before the others are told, so that they hear of a first death once per
            // checkpoint. The removal comes later, so a dying target of this checkpoint is still
            // in the list and is told too.
            checkpoint.DidFirstTargetDie = true;
            checkpoint.FirstTargetDied();
        }
        if (!checkpoint.Targets.Remove(target))
            RemoveTargetInAnotherCheckpoint(target);
    }

    public void UpdateLeftInteractableObjects(Hexbury_InteractableObjectsBase lost)
    {
        if (!CurrentCheckpoint.InteractableObjects.Remove(lost))
            RemoveInteractableObjInAnotherCheckpoint(lost);
    }

    public void RemoveTargetInAnotherCheckpoint(Hexbury_Target target)
    {
        // Remove does nothing where the target is absent, so the owning checkpoint need not be
        // known.
        foreach (var checkpoint in Checkpoints)
            checkpoint.Targets.Remove(target);
    }

    public void RemoveInteractableObjInAnotherCheckpoint(Hexbury_InteractableObjectsBase lost)
    {
        foreach (var checkpoint in Checkpoints)
            checkpoint.InteractableObjects.Remove(lost);
    }

    protected override void WhenDestroyed()
    {
        // The target and object events are static and outlive the level; without this, a destroyed
        // controller would still be called. The camera is null if Init never ran.
        _camera?.OnCameraRotated.RemoveListener(OnCheckpointReachedCam);
        Hexbury_Target.OnTargetDestroyed.RemoveListener(UpdateLeftTargets);
        Hexbury_InteractableObjectsBase.OnInteractableObjectDestroy.RemoveListener(UpdateLeftInteractableObjects);
    }

    private IEnumerator<Wait> MoveToNextCheckpointCRT()
    {
        if (_isMoving)
            yield break;
        _isMoving = true;
        var to = Checkpoints[CurrentCheckpointPosition + 1].WaypointPosition;
        var direction = (to.Position - CurrentCheckpoint.WaypointPosition.Position).Normalized;
        // The move is timed, not measured: 10 units at speed 4 take 2.5 s. The speed must be above
        // zero, or the time becomes infinite and the loop never ends.
        var flightSeconds = Vector3.Distance(_objectToMove.Position, to.Position) / _movementSpeed;
        for (var elapsed = 0f; elapsed < flightSeconds;)
        {
            elapsed += Clock.Delta;
            _objectToMove.Position += direction * _movementSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
        // The last frame usually overshoots a little, so the exact place is set here.
        _objectToMove.Position = to.Position;
        // Advanced before the event, so that listeners already see the new checkpoint as the
        // current one.
        CurrentCheckpointPosition++;
        OnMovementFinish.Invoke(CurrentCheckpoint);
        _isMoving = false;
    }

    private IEnumerator<Wait> DoStuffAfterCheckpointReached(Hexbury_Checkpoint checkpoint)
    {
        // Lets the move routine finish and clear _isMoving first. Otherwise the next move, started
        // below for a checkpoint without targets, could be refused.
        yield return Wait.EndOfFrame;
        if (!checkpoint.HasTargets)
        {
            GoToNextCheckpoint();
            yield break;
        }
        OnTargetCheckpointStop.Invoke();

        // In this order, so that a checkpoint with nothing left at all counts as solved.
        StartRoutine(WaitWhileAllTargetsDestroyed(checkpoint));
        StartRoutine(CheckIfAllInteractablesDestroyed(checkpoint));
    }

    private IEnumerator<Wait> WaitWhileAllTargetsDestroyed(Hexbury_Checkpoint checkpoint)
    {
        while (checkpoint.Targets.Count > 0)
            yield return Wait.Frame;
        // Set before the pause, because it holds the loss check in its loop while the win plays
        // out.
        checkpoint.IsSolved = true;
        yield return Wait.Seconds(SolvedSeconds);
        OnTargetCheckpointSolved.Invoke();
        // That loop would otherwise go on forever, as IsSolved stays true.
        StopRoutine(nameof(CheckIfAllInteractablesDestroyed));
        GoToNextCheckpoint();
    }

    private IEnumerator<Wait> CheckIfAllInteractablesDestroyed(Hexbury_Checkpoint checkpoint)
    {
        while (checkpoint.InteractableObjects.Count > 0 || checkpoint.IsSolved)
            yield return Wait.Frame;
        yield return Wait.Seconds(OutOfObjectsSeconds);
        // Once the loss is certain, a target that falls later must not carry the player onwards.
        StopRoutine(nameof(WaitWhileAllTargetsDestroyed));
        OnTargetCheckpointAllInteractableObjectsDestroyed.Invoke();
    }
}
