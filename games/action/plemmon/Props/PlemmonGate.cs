/// <summary>A double gate that the first knock of any strength swings open.</summary>
public class PlemmonGate : PlemmonDamageable
{
    private const float OpenDegrees = 90;

    private float _openDuration = 0.75f;
    private bool _invertOpenDirection;
    private Transform _rightDoor = null!;
    private Transform _leftDoor = null!;
    private BoxCollider _collider = null!;

    public bool InvertOpenDirection { get => _invertOpenDirection; set => _invertOpenDirection = value; }

    public Transform RightDoor { get => _rightDoor; set => _rightDoor = value; }

    public Transform LeftDoor { get => _leftDoor; set => _leftDoor = value; }

    /// <summary>
    /// The collider doubles as the state, so this turns true at the knock, before the doors have
    /// swung. It can be read only after WhenLoaded has found the collider.
    /// </summary>
    public bool IsOpen => !_collider.Enabled;

    public override void Knock(float force)
    {
        _collider.Enabled = false;
        // The doors turn in opposite directions: normally the right one goes to a yaw of 90 and
        // the left one to -90, and inverting swaps the signs.
        var swing = Vector3.Up * (_invertOpenDirection ? -OpenDegrees : OpenDegrees);
        StartRoutine(OpenGateRoutine(_rightDoor, swing, _openDuration));
        StartRoutine(OpenGateRoutine(_leftDoor, -swing, _openDuration));

        // A player who has yet to arrive must not stop at a gate that can no longer be hit.
        var encounter = Owner.Require<PlemmonGateEncounter>();
        encounter.Disable();
        StartRoutine(GateEncounterOverDelayRoutine(encounter));
    }

    /// <summary>A gate cannot die.</summary>
    public override void Die(Vector3 deathPosition, bool destroy) { }

    protected override void WhenLoaded() => _collider = Owner.Require<BoxCollider>();

    /// <summary>
    /// The target is an absolute local rotation, not an amount added to the start, so the doors are
    /// expected to be shut at a yaw of 0.
    /// </summary>
    private static IEnumerator<Wait> OpenGateRoutine(Transform door, Vector3 targetRotation, float duration)
    {
        var start = door.LocalEulerAngles;
        foreach (var progress in PlemmonMotion.Progress(duration))
        {
            door.LocalEulerAngles = Vector3.MixSpherical(start, targetRotation, progress);
            yield return Wait.Frame;
        }
        door.LocalEulerAngles = targetRotation;
    }

    private IEnumerator<Wait> GateEncounterOverDelayRoutine(PlemmonGateEncounter encounter)
    {
        // The level hears of it halfway through the swing, after 0.375 s of the default 0.75, so
        // play resumes while the doors are still moving.
        yield return Wait.Seconds(_openDuration / 2);
        PlemmonLevelController.Instance.GateEncounterOver(encounter);
    }
}
