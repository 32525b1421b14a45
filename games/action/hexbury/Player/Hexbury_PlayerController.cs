public enum PlayerState
{
    Idle,
    Pulling,
    HoldingObjects,
    Pushing,
}

/// <summary>The magnet glove: one tap bursts doors and pulls a loose object in, and the next throws it.</summary>
public partial class Hexbury_PlayerController : GameplayBehaviourBaseUpdateable
{
    public const string DoorsTag = "Doors";

    /// <summary>Each of its children carries a <see cref="Hexbury_HoldTransform"/>.</summary>
    public Transform HoldTransformParent = null!;

    /// <summary>The carriage's speed, in units a second.</summary>
    public float MovementSpeed = 20;

    public LayerMask InteractablesLayer = LayerMask.All;
    public int MaxObjectsPulled = 1;

    /// <summary>Prefers the hit nearest to the camera to the one that the cast meets first.</summary>
    public bool PullClosestObject = true;

    public List<Hexbury_InteractableObjects> InteractableObjectsCurrentlyPulled = [];

    /// <summary>Raised by every tap of a usable, empty glove, whether or not it finds anything.</summary>
    public readonly SafeEvent OnPlayerPullObjects = new();

    /// <summary>Raised whenever the glove lets go. Tells whether that is heard.</summary>
    public readonly SafeEvent<bool> OnPlayerPushObjects = new();

    public readonly SafeEvent OnTap = new();

    [Transient] private readonly List<RayHit> _hits = [];
    private PlayerState _playerState;
    private Camera _mainCam = null!;
    private float _pullSpeedMultiplier = 75;
    private float _aimDistance = 20;
    private float _sphereCastRadius = 2;
    private float _forceOfPush = 50;
    private float _maxForceOfPush = 150;
    private bool _canUseMagnet;
    private Hexbury_FpsCamera _fpsCamera = null!;
    private Hexbury_HoldTransform[] _holdTransforms = [];
    private Ray _ray;

    public PlayerState PlayerState
    {
        get => _playerState;
        set
        {
            if (value == _playerState)
                Log.Info($"Current player state is the same as the one you want to set: {value}", this);
            _playerState = value;
        }
    }

    /// <summary>A pull lasts the object's weight times its distance over this, in seconds.</summary>
    public float PullSpeedMultiplier { get => _pullSpeedMultiplier; set => _pullSpeedMultiplier = value; }

    /// <summary>How far a tap reaches, and how far along its ray a throw is aimed.</summary>
    public float AimDistance { get => _aimDistance; set => _aimDistance = value; }

    public float SphereCastRadius { get => _sphereCastRadius; set => _sphereCastRadius = value; }

    /// <summary>An impulse: heavier objects leave more slowly.</summary>
    public float ForceOfPush { get => _forceOfPush; set => _forceOfPush = value; }

    public float MaxForceOfPush { get => _maxForceOfPush; set => _maxForceOfPush = value; }

    private Vector3 AimPoint => _mainCam.RayThrough(Input.PointerPosition).PointAt(_aimDistance);

    public override void Setup()
    {
        base.Setup();
        _mainCam = CameraManager.Instance.Camera;
        _fpsCamera = Scene.Find<Hexbury_FpsCamera>()!;
        _holdTransforms = [.. HoldTransformParent.Children.Select(child => child.Owner.Require<Hexbury_HoldTransform>())];
        Hexbury_LogicController.Instance.LevelController?.OnTargetCheckpointSolved.AddListener(EmptyHands);
        OnPlayerPushObjects.AddListener(OnPlayerPushObjectsCallback);
        _canUseMagnet = true;
        PlayerState = PlayerState.Idle;
        SetUpHands();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        LetGo(canUseMagnet: false, playSound: false);
    }

    public override void CustomUpdate()
    {
        switch (_playerState)
        {
            case PlayerState.Idle when IsTapped():
                OnTap.Invoke();
                LazyRotateCamera();
                CheckHitOnTapPosition();
                break;
            case PlayerState.Pulling:
                RaiseHands();
                foreach (var pulled in InteractableObjectsCurrentlyPulled)
                    PullObject(pulled);
                PlayerState = PlayerState.HoldingObjects;
                break;
            case PlayerState.HoldingObjects when IsTapped():
                OnTap.Invoke();
                LowerHands();
                PushObjects(playSound: true);
                break;
        }
    }

    public void CheckHitOnTapPosition()
    {
        if (!_canUseMagnet)
            return;
        _ray = _mainCam.RayThrough(Input.PointerPosition);
        BurstDoors();
        if (CastAlongTap(InteractablesLayer) > 0)
        {
            SelectObjects();
            AudioSingleEffectPitchBridge.Play("PullSFX");
            PlayerState = PlayerState.Pulling;
        }
        OnPlayerPullObjects.Invoke();
    }

    /// <summary>The first of the hits whose object stands nearest to the camera.</summary>
    public Collider FindClosest(IReadOnlyList<RayHit> hits)
    {
        var eye = _fpsCamera.Owner.Transform.Position;
        return hits.MinBy(hit => Vector3.Distance(hit.Collider.Owner.Transform.Position, eye)).Collider;
    }

    public void PullObject(Hexbury_InteractableObjects pulled)
    {
        var holder = FindFreeHoldTransform();
        holder.IsFree = false;
        var distance = Vector3.Distance(pulled.Owner.Transform.Position, Hands.Transform.Position);
        pulled.BeginPull(holder.Owner.Transform, _pullSpeedMultiplier / (pulled.ObjectWeight * distance));
    }

    public void PushObjects(bool playSound)
    {
        foreach (var held in InteractableObjectsCurrentlyPulled)
            held.BeginPush(CalculateForceToPush(held), CalculateDirectionToPush(held));
        OnPlayerPushObjects.Invoke(playSound);
    }

    public float CalculateForceToPush(Hexbury_InteractableObjects held) => Scalar.Clamp(_forceOfPush, 0, _maxForceOfPush);

    public Vector3 CalculateDirectionToPush(Hexbury_InteractableObjects held) => AimPoint - held.Owner.Transform.Position;

    /// <summary>When all are taken, the first is shared.</summary>
    public Hexbury_HoldTransform FindFreeHoldTransform() =>
        Array.Find(_holdTransforms, holder => holder.IsFree) ?? _holdTransforms[0];

    public void ClearHoldTransforms()
    {
        foreach (var holder in _holdTransforms)
            holder.IsFree = true;
    }

    public void OnPlayerPushObjectsCallback(bool playSound)
    {
        ClearHoldTransforms();
        InteractableObjectsCurrentlyPulled.Clear();
        ParticleSystemEmit.Emit("PulseVFX");
        if (playSound)
            AudioSingleEffectPitchBridge.Play("PushNoHitSFX");
        LazyRotateCamera();
        PlayerState = PlayerState.Idle;
    }

    public void EmptyHands() => LetGo(canUseMagnet: true, playSound: InteractableObjectsCurrentlyPulled.Count > 0);

    public void DisableMagnet() => LetGo(canUseMagnet: false, playSound: InteractableObjectsCurrentlyPulled.Count > 0);

    protected override void WhenDrawingGizmos()
    {
        Gizmos.Color = Color.Yellow;
        Gizmos.Line(_ray.Origin, _ray.PointAt(_aimDistance));
        Gizmos.Color = Color.Yellow.WithAlpha(0.2f);
        for (var distance = 0; distance < _aimDistance; distance++)
            Gizmos.Sphere(_ray.PointAt(distance), _sphereCastRadius);
        Gizmos.Color = Color.Yellow.WithAlpha(0.8f);
        Gizmos.Sphere(_ray.PointAt(_aimDistance), _sphereCastRadius);
    }

    // A press on the pause button must not throw away what the glove holds.
    private static bool IsTapped() => Input.WasPressed() && !UiPointer.IsOverElement;

    private int CastAlongTap(LayerMask layers) =>
        Physics.CastSphereAll(_ray.Origin, _sphereCastRadius, _ray.Direction, _hits, _aimDistance, layers);

    private void BurstDoors()
    {
        CastAlongTap(LayerMask.RayDefault);
        foreach (var hit in _hits)
        {
            if (hit.Collider.Owner.HasTag(DoorsTag))
                hit.Collider.Owner.Get<Hexbury_TargetDoors>()?.PushDoors(addAngularVelocity: true);
        }
    }

    // Each step uses its hit up, so that a glove with several hold points takes several objects.
    private void SelectObjects()
    {
        for (var step = 0; step < MaxObjectsPulled && _hits.Count > 0; step++)
        {
            var chosen = PullClosestObject ? FindClosest(_hits) : _hits[0].Collider;
            _hits.RemoveAll(hit => hit.Collider == chosen);
            if (chosen.Owner.Get<Hexbury_InteractableObjectsBase>() is Hexbury_InteractableObjects pullable)
                InteractableObjectsCurrentlyPulled.Add(pullable);
        }
    }

    private void LetGo(bool canUseMagnet, bool playSound)
    {
        _canUseMagnet = canUseMagnet;
        PushObjects(playSound);
        RestHands();
        PlayerState = PlayerState.Idle;
    }
}
