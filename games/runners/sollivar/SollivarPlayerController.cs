/// <summary>Runs to the end of the road, turning its body the way it moves, and leaves the verdict to others.</summary>
public class SollivarPlayerController : RoadPlayerControllerBase
{
    private Transform _rotatorTransform = null!;
    private float _rotationLerpSpeed;
    private float _distanceToleranceForRotation;
    private Vector3 _lastPos;

    public Lurivo2LevelController LevelController = null!;

    /// <summary>The run-out is over.</summary>
    public InspectorEvent OnReachedEnd = new();

    public InspectorEvent OnGameWon = new();
    public InspectorEvent OnGameLost = new();

    /// <summary>Tells whether the objective that was picked at a gate is the good one.</summary>
    public InspectorEventBool OnObjectiveSelected = new();

    public Transform RotatorTransform { get => _rotatorTransform; set => _rotatorTransform = value; }

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float RotationLerpSpeed { get => _rotationLerpSpeed; set => _rotationLerpSpeed = value; }

    /// <summary>A frame's movement must be longer than this to turn the body.</summary>
    public float DistanceToleranceForRotation
    {
        get => _distanceToleranceForRotation;
        set => _distanceToleranceForRotation = value;
    }

    public override BezierSegment3DMeshGenerator Road => LevelController.MeshGenerator;

    protected override float FinishT => 1f;

    public void Setup(Lurivo2LevelController levelController)
    {
        LevelController = levelController;
        StandAtStart();
    }

    public void Win() => OnGameWon.Invoke();

    public void Lose() => OnGameLost.Invoke();

    public void ObjectiveSelected(bool isGreen) => OnObjectiveSelected.Invoke(isGreen);

    protected override void Arrive()
    {
        CanUpdate = false;
        OnReachedEnd.Invoke();
    }

    protected override void EachLateFrame()
    {
        var motion = MyTransform.Position - _lastPos;
        if (motion.Length() > _distanceToleranceForRotation)
        {
            _rotatorTransform.Rotation =
                Quaternion.Mix(_rotatorTransform.Rotation, Quaternion.Facing(motion), _rotationLerpSpeed * Clock.Delta);
        }

        _lastPos = MyTransform.Position;
    }
}
