/// <summary>Throws a set of objects in random directions, spinning, and clears them away later.</summary>
public class ExplodeEffect : Component
{
    /// <summary>
    /// Raised before the list is read, so a listener can still change the objects or the strengths
    /// for this blast.
    /// </summary>
    public InspectorEvent OnBeforeExplode = new();

    private bool _executeWhenEnabled;
    private float _forceAmount = 20f;
    /// <summary>
    /// When set, each piece draws its own strength from the range and ForceAmount is ignored. The
    /// rotation range works the same way.
    /// </summary>
    private bool _useForceAmountRange;
    private Vector2 _forceAmountRange = new(10, 20);
    private float _rotationImpulse = 180f;
    private bool _useRotationImpulseRange;
    private Vector2 _rotationImpulseRange = new(180, 360);
    private float _delayBeforeDestroy = 3f;
    private bool _isRotationTorqueRelative;
    private ForceKind _torqueForceMode = ForceKind.Acceleration;
    private List<SceneObject> _objects = [];

    public bool ExecuteWhenEnabled { get => _executeWhenEnabled; set => _executeWhenEnabled = value; }

    public float ForceAmount { get => _forceAmount; set => _forceAmount = value; }

    public bool UseForceAmountRange { get => _useForceAmountRange; set => _useForceAmountRange = value; }

    public Vector2 ForceAmountRange { get => _forceAmountRange; set => _forceAmountRange = value; }

    public float RotationImpulse { get => _rotationImpulse; set => _rotationImpulse = value; }

    public bool UseRotationImpulseRange { get => _useRotationImpulseRange; set => _useRotationImpulseRange = value; }

    public Vector2 RotationImpulseRange { get => _rotationImpulseRange; set => _rotationImpulseRange = value; }

    public float DelayBeforeDestroy { get => _delayBeforeDestroy; set => _delayBeforeDestroy = value; }

    public bool IsRotationTorqueRelative { get => _isRotationTorqueRelative; set => _isRotationTorqueRelative = value; }

    public ForceKind TorqueForceMode { get => _torqueForceMode; set => _torqueForceMode = value; }

    public List<SceneObject> Objects { get => _objects; set => _objects = value; }

    public void Execute()
    {
        OnBeforeExplode.Invoke();
        foreach (var piece in _objects)
        {
            // Thrown pieces stay in the list, so another call before they are destroyed throws
            // them again. Destroyed ones are skipped.
            if (piece.Exists())
                Throw(piece);
        }
    }

    protected override void WhenEnabled()
    {
        if (_executeWhenEnabled)
            Execute();
    }

    private void Throw(SceneObject piece)
    {
        // Detached before it is activated, so that an inactive parent can't keep it hidden and the
        // parent's later moves don't carry it along.
        piece.Transform.Parent = null;
        piece.SetActive(true);
        var body = piece.GetOrAddComponent<Body>();
        body.Interpolates = true;
        // A kinematic body doesn't respond to forces, so this has to come before the torque and
        // the push.
        body.IsKinematic = false;

        // Normalizing leaves just a random axis, so the strength comes from the setting alone. In
        // the default Acceleration mode the body's mass doesn't matter either.
        var torque = Dice.InSphere.Normalized * (_useRotationImpulseRange ? _rotationImpulseRange.Random() : _rotationImpulse);
        if (_isRotationTorqueRelative)
            body.AddLocalTorque(torque, _torqueForceMode);
        else
            body.AddTorque(torque, _torqueForceMode);
        // The push is an impulse whatever the torque's mode, so mass counts: a force of 20 gives a
        // piece of mass 2 a speed of 10.
        body.AddForce(Dice.OnSphere * (_useForceAmountRange ? _forceAmountRange.Random() : _forceAmount), ForceKind.Impulse);
        Scene.Destroy(piece, _delayBeforeDestroy);
    }
}
