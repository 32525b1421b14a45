/// <summary>The camera that the script's camera steps move. It keeps its last pose from level to level.</summary>
public class SimulationCamera : GameplayBehaviourBase
{
    private readonly Curve _defaultCurve = Curve.Ease();

    private Transform _myTransform = null!;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation = Quaternion.Identity;

    /// <summary>
    /// A static constructor runs once, so the handler that clears Instance is registered once
    /// however many cameras load.
    /// </summary>
    static SimulationCamera() => Shutdown.Register(() => Instance = null!);

    public static SimulationCamera Instance { get; private set; } = null!;

    public override void Setup() => Initialize();

    public override void Unsetup(bool isQuittingGameplay) => Initialize();

    /// <summary>Glides from where it stands.</summary>
    public void Transition(Vector3 position, Quaternion rotation, float seconds, Curve? curve = null) =>
        Transition(_myTransform.Position, _myTransform.Rotation, position, rotation, seconds, curve);

    /// <summary>Jumps to one pose and glides to another, in place of any glide that is under way.</summary>
    public void Transition(
        Vector3 startPosition, Quaternion startRotation, Vector3 position, Quaternion rotation, float seconds,
        Curve? curve = null)
    {
        // The routine takes its starting pose from the transform, so this has to come before
        // StartRoutine. The old glide is stopped as well, or two routines would write the same
        // transform and share the remembered pose.
        Place(startPosition, startRotation);
        StopAllRoutines();
        StartRoutine(TransitionRoutine(position, rotation, seconds, curve ?? _defaultCurve));
    }

    protected override void WhenLoaded() => Initialize();

    private void Initialize()
    {
        // Once this camera is the instance, Setup and Unsetup change nothing, so a new level does
        // not move it.
        if (Instance == this)
            return;
        Instance = this;
        _myTransform = Owner.Transform;
        RememberPose();
    }

    private IEnumerator<Wait> TransitionRoutine(Vector3 position, Quaternion rotation, float seconds, Curve curve)
    {
        RememberPose();
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            // The pose is mixed from the remembered start and not from the last frame: 0.5 seconds
            // into a 2-second glide the curve is read at 0.25. The last step may read it a little
            // past 1.
            var share = curve.Evaluate(elapsed / seconds);
            Place(Vector3.Mix(_initialPosition, position, share), Quaternion.MixSpherical(_initialRotation, rotation, share));
            yield return Wait.Frame;
        }
        // Lands on the exact target, whatever the last frame overshot or the curve ended on. With
        // zero seconds the loop is skipped, and this line alone makes the move.
        Place(position, rotation);
    }

    private void RememberPose() => (_initialPosition, _initialRotation) = (_myTransform.Position, _myTransform.Rotation);

    private void Place(Vector3 position, Quaternion rotation) =>
        (_myTransform.Position, _myTransform.Rotation) = (position, rotation);
}
