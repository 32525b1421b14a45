/// <summary>Shuts on the first boss that enters its trigger.</summary>
public class PlemmonCage : Component
{
    private const float CLOSE_DOOR_DURATION = 0.5f;

    private Transform _doorPivot = null!;
    private bool _isOpen = true;

    /// <summary>The door is shut at a local yaw of 0.</summary>
    public Transform DoorPivot { get => _doorPivot; set => _doorPivot = value; }

    public bool IsOpen => _isOpen;

    public void CloseDoor()
    {
        if (!_isOpen)
            return;
        // Cleared before the door moves, so IsOpen is already false during the half second of
        // closing, and a second boss or call changes nothing.
        _isOpen = false;
        StartRoutine(CloseDoorRoutine());
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // PlemmonEnemy is looked for on the collider's own object, not on its parents. Ordinary
        // enemies pass through and leave the cage open.
        if (!_isOpen || other.Owner.Get<PlemmonEnemy>() is not { IsBoss: true } boss)
            return;
        boss.Incarcerate();
        CloseDoor();
    }

    private IEnumerator<Wait> CloseDoorRoutine()
    {
        var startYaw = _doorPivot.LocalEulerAngles.Y;
        foreach (var progress in PlemmonMotion.Progress(CLOSE_DOOR_DURATION))
        {
            // Mixing as an angle takes the short way round: a door at 270 turns 90 degrees to
            // shut, not 270.
            _doorPivot.LocalEulerAngles = Vector3.Up * Scalar.MixAngle(startYaw, 0, progress);
            yield return Wait.Frame;
        }
        _doorPivot.LocalEulerAngles = Vector3.Zero;
    }
}
