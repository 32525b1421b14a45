/// <summary>A gate, an item or a person, which adds its offset to the thief's count on the first touch.</summary>
public class JaspenEvolutionPickupController : Component
{
    private int _evolutionStepOffset;
    private bool _destroySelfOnPlayerTriggerEnter;
    private bool _alwaysTrigger;
    private bool _isGate;
    private bool _isHuman;
    private bool _isMoving;
    private Transform _root = null!;
    private Vector2 _xMinMax;
    private float _speed;
    private bool _didTrigger;

    /// <summary>Set while walking towards +x.</summary>
    private bool _isLeft;

    public AnimationController HumanAnime = null!;
    public InspectorEvent OnTouched = new();

    public int EvolutionStepOffset { get => _evolutionStepOffset; set => _evolutionStepOffset = value; }

    /// <summary>A person never does.</summary>
    public bool DestroySelfOnPlayerTriggerEnter
    {
        get => _destroySelfOnPlayerTriggerEnter;
        set => _destroySelfOnPlayerTriggerEnter = value;
    }

    /// <summary>Raises <see cref="OnTouched"/> also for a touch that leaves the stage as it is.</summary>
    public bool AlwaysTrigger { get => _alwaysTrigger; set => _alwaysTrigger = value; }

    /// <summary>Nothing flies into the bag.</summary>
    public bool IsGate { get => _isGate; set => _isGate = value; }

    public bool IsHuman { get => _isHuman; set => _isHuman = value; }

    /// <summary>The person walks to and fro, at first towards -x.</summary>
    public bool IsMoving { get => _isMoving; set => _isMoving = value; }

    /// <summary>The part of a person that walks and turns.</summary>
    public Transform Root { get => _root; set => _root = value; }

    /// <summary>The walk's range, in the root's local x.</summary>
    public Vector2 XMinMax { get => _xMinMax; set => _xMinMax = value; }

    /// <summary>Units for each physics step.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    public bool DidTrigger => _didTrigger;

    protected override void WhenStarted()
    {
        if (_isMoving)
            HumanAnime.Play("Walk");
    }

    protected override void EachPhysicsStep()
    {
        if (!_isMoving)
            return;
        if (_isLeft ? _root.LocalPosition.X > _xMinMax.Y : _root.LocalPosition.X < _xMinMax.X)
        {
            _isLeft = !_isLeft;
            _root.LocalEulerAngles += Vector3.Up * 180f;
        }

        _root.LocalPosition += Vector3.Right * (_isLeft ? _speed : -_speed);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (_didTrigger || other.Owner.GetInParents<JaspenPlayerEvolutionController>() is not { } thief)
            return;
        _didTrigger = true;
        if (thief.ChangeEvolutionStep(_evolutionStepOffset) || _alwaysTrigger)
            OnTouched.Invoke();
        if (_isHuman)
            Meet(thief);
        else
            GiveUpTo(thief);
    }

    private void Meet(JaspenPlayerEvolutionController thief)
    {
        _isMoving = false;
        HumanAnime.Play("Action");
        if (_evolutionStepOffset > 0)
            StartRoutine(thief.PlayerCtrl.StealStuff());
    }

    private void GiveUpTo(JaspenPlayerEvolutionController thief)
    {
        if (!_isGate)
            StartRoutine(thief.CollectItem(Owner.Transform, isGood: _evolutionStepOffset > 0));
        if (_destroySelfOnPlayerTriggerEnter)
            Scene.Destroy(Owner);
    }
}
