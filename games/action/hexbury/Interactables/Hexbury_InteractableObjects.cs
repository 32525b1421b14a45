/// <summary>A loose object that flies to the glove, floats there, is thrown, and is lost in the water.</summary>
public class Hexbury_InteractableObjects : Hexbury_InteractableObjectsBase
{
    /// <summary>Where objects rest and fly. Only this layer opens doors.</summary>
    public const int RestingLayer = 19;

    public const int PulledLayer = 20;
    public const string WaterTag = "Water";

    public int InteractablesTempLayer = PulledLayer;
    public Curve PullMovementCurve = Curve.Ease();

    /// <summary>
    /// The length of a pull in units of progress, not seconds: at speed 0.5 the pull takes 2
    /// seconds.
    /// </summary>
    private readonly float _timeOfMoving = 1;
    private Body _myRigidbody = null!;
    private Transform _myTransform = null!;
    private Collider _myCollider = null!;
    private Vector3 _startPosition;
    private int _startingLayer = RestingLayer;
    /// <summary>
    /// These flags hold the object's state. A pull sets _isPulling, arrival swaps it for
    /// _isLevitating, and a push clears both and sets _isPushed, which also tells a running
    /// PullToPos to give up.
    /// </summary>
    private bool _isLevitating;
    private bool _isPushed;
    private bool _isPulling;
    private Hexbury_PlayerController _playerController = null!;
    private EnterCollisionInspectorEvent _enterCollisionComp = null!;
    private Transform? _initParent;
    private Transform? _currentHolder;

    /// <summary>
    /// Replacing the event at shutdown drops its listeners, which a static event would otherwise
    /// keep.
    /// </summary>
    static Hexbury_InteractableObjects() => Shutdown.Register(() => OnObjectPulled = new());

    /// <summary>Raised when any object arrives at its hold point.</summary>
    public static SafeEvent OnObjectPulled { get; private set; } = new();

    public override void BeginPull(Transform holder, float speed)
    {
        // Under the holder's parent the object travels with the glove. The start position is read
        // only after this change.
        SetParent(holder.Parent);
        _currentHolder = holder;
        _isPushed = false;
        _isPulling = true;
        Owner.Layer = InteractablesTempLayer;
        _startPosition = _myTransform.Position;
        // Gravity and leftover speed would work against the position that PullToPos sets in each
        // frame.
        _myRigidbody.UsesGravity = false;
        Halt();
        StartRoutine(PullToPos(holder, speed));
    }

    /// <summary>
    /// Undoes what the pull changed: parent, gravity, collider and layer. It serves for throws and,
    /// with a force of 0, for plain drops, and it may interrupt a pull that has not arrived.
    /// </summary>
    public override void BeginPush(float force, Vector3 direction)
    {
        SetParent(_initParent);
        _currentHolder = null;
        _isPulling = false;
        _isLevitating = false;
        _isPushed = true;
        _myCollider.Enabled = true;
        _myRigidbody.UsesGravity = true;
        // The direction is normalised, so only the force sets the strength. As an impulse it is
        // divided by the mass: a force of 10 gives weight 1 a speed of 10, and weight 2 a speed of
        // 5.
        Push(force, direction.Normalized);
        Owner.Layer = _startingLayer;
    }

    public void SetParent(Transform? parent) => _myTransform.SetParent(parent);

    public void Push(float force, Vector3 direction) => _myRigidbody.AddForce(force * direction, ForceKind.Impulse);

    /// <summary>An object that bumps into something on its way in is dropped, unless the camera can still see it.</summary>
    public void OnContactCallback(Contact contact)
    {
        if (!_isPulling)
            return;
        var toCamera = Hexbury_FpsCamera.Instance.Owner.Transform.Position - _myTransform.Position;
        // The ray ends at the camera, so that things behind it do not count. No hit means a clear
        // view, and the pull goes on.
        if (!Physics.CastRay(_myTransform.Position, toCamera, out _, toCamera.Length()))
        {
            Log.Info("CLEAR WAY", this);
            return;
        }
        BeginPush(0, Vector3.Down);
        _playerController.OnPlayerPushObjects.Invoke(false);
        Log.Info("SoMETHING IN THE WAY", this);
    }

    protected override void WhenLoaded()
    {
        _myTransform = Owner.Transform;
        _enterCollisionComp = Owner.Require<EnterCollisionInspectorEvent>();
        _playerController = Scene.Find<Hexbury_PlayerController>()!;
        _enterCollisionComp.EnterCollisionEventWithCollision.AddListener(OnContactCallback);
        _myRigidbody = Owner.Require<Body>();
        // The weight is read once, so a change after loading does not reach the body.
        _myRigidbody.Mass = ObjectWeight;
        // The layer and, below, the parent are noted before any pull changes them, since BeginPush
        // puts them back.
        _startingLayer = Owner.Layer;
        _myCollider = Owner.Require<Collider>();
        _initParent = _myTransform.Parent;
    }

    protected override void EachFrame()
    {
        if (!_isLevitating || !_currentHolder.Exists())
            return;
        var time = Clock.Now;
        var drift = new Vector3(0.2f * MathF.Sin(8 * time), 0.2f * MathF.Cos(7 * time), 0.15f * MathF.Sin(4 * time));
        // Closes only a small share of the gap in each frame, about 1/60 at 60 frames a second, so
        // the object trails softly behind its holder. The three sine speeds differ, which keeps
        // the sway from looking like a plain circle.
        _myTransform.Position = Vector3.Mix(_myTransform.Position, _currentHolder.Position + drift, Clock.Delta);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // Only reports the loss; the level controller then strikes the object off its checkpoint.
        // A second report finds nothing left to remove.
        if (other.Owner.HasTag(WaterTag))
            OnInteractableObjectDestroy.Invoke(this);
    }

    protected override void WhenDrawingGizmos()
    {
        if (!Hexbury_FpsCamera.Instance.Exists())
            return;
        Gizmos.Color = Color.Black;
        Gizmos.Line(Owner.Transform.Position, Hexbury_FpsCamera.Instance.Owner.Transform.Position);
    }

    private IEnumerator<Wait> PullToPos(Transform holder, float speed)
    {
        for (var progress = 0f; progress < _timeOfMoving && !_isPushed;)
        {
            progress += Clock.Delta * speed;
            var share = PullMovementCurve.Evaluate(progress / _timeOfMoving);
            // The holder's position is read anew in each frame, so the object still meets a glove
            // that moves during the pull.
            _myTransform.Position = Vector3.Mix(_startPosition, holder.Position, share);
            yield return Wait.Frame;
        }
        // The loop also ends when a push interrupts it, and then nothing of the arrival may
        // happen.
        if (!_isPushed)
        {
            // A held object must not bump into things. BeginPush turns the collider on again.
            _myCollider.Enabled = false;
            _myTransform.Position = holder.Position;
            Halt();
            _isLevitating = true;
            OnObjectPulled.Invoke();
        }
        _isPulling = false;
    }

    private void Halt()
    {
        _myRigidbody.Velocity = Vector3.Zero;
        _myRigidbody.AngularVelocity = Vector3.Zero;
    }
}
