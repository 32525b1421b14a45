/// <summary>Sends a wave through a row or a grid of objects, lifting and spinning each in its turn.</summary>
public class DirectionalWaveAnimationController : GameplayBehaviourBase
{
    /// <summary>Seconds.</summary>
    public float AnimationPreDelay = 0.25f;

    /// <summary>Seconds for each object.</summary>
    public float AnimationDuration = 1f;
    public Curve AnimationCurvePosition = new();

    /// <summary>Seconds of delay for each unit that an object lies beyond the first. List the nearest object first.</summary>
    public Vector3 PositionBasedOffset = new(0.25f, 0, 0.25f);
    public Vector3 AnimationPositionOffset = Vector3.Up;
    public bool UseAnimationCurveRotation = true;
    public Curve AnimationCurveRotation = new();

    /// <summary>Degrees.</summary>
    public float AnimationCurveRotationAmplitude = 720f;
    public Vector3 AnimationCurveRotationDirection = Vector3.Right;
    public List<Transform> TargetTransforms = [];

    public void StartAnimation() => StartRoutine(AnimationCRT());

    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay) => StopRoutine(nameof(AnimationCRT));

    private IEnumerator<Wait> AnimationCRT()
    {
        if (AnimationPreDelay > 0f)
            yield return Wait.Seconds(AnimationPreDelay);
        // An empty list must end here, because both the first index and Max below would throw on
        // it.
        if (TargetTransforms.Count == 0)
            yield break;

        // Rest positions are read after the delay, so they are where the objects stand when the
        // wave sets off.
        var origin = TargetTransforms[0].Position;
        // The dot product turns distance into delay: with the default offset, an object at (2, 0,
        // 1) from the first waits 0.75 seconds.
        var riders = TargetTransforms.ConvertAll(
            target => new Rider(target, target.Position, Vector3.Dot(target.Position - origin, PositionBasedOffset)));
        // Lasts until the most delayed rider has finished, so a greatest delay of 0.75 and a
        // duration of 1 give 1.75 seconds.
        var total = riders.Max(rider => rider.Delay) + AnimationDuration;
        for (var elapsed = 0f; elapsed < total;)
        {
            // Clamping makes the last pass fall on the total, where the most delayed rider reaches
            // the end of its curves, and then lets the loop end.
            elapsed = MathF.Min(elapsed + Clock.Delta, total);
            foreach (var rider in riders)
                Pose(rider, elapsed - rider.Delay);
            yield return Wait.Frame;
        }
        // Pose skips a rider once its time is over, which leaves it at the last height evaluated,
        // so the exact rest position is written here.
        foreach (var rider in riders)
            rider.Target.Position = rider.RestPosition;
    }

    private void Pose(Rider rider, float seconds)
    {
        // Leaves riders alone before and after their own turn. A duration of zero also returns
        // here, since no time passes both tests, so the division below is never by zero.
        if (seconds <= 0f || seconds > AnimationDuration)
            return;
        var fraction = seconds / AnimationDuration;
        rider.Target.Position = rider.RestPosition + AnimationPositionOffset * AnimationCurvePosition.Evaluate(fraction);
        if (UseAnimationCurveRotation)
        {
            var degrees = AnimationCurveRotationAmplitude * AnimationCurveRotation.Evaluate(fraction);
            // Sets the world angles outright and doesn't add to the rider's own: a curve value of
            // 0.25 with an amplitude of 720 gives 180 degrees.
            rider.Target.EulerAngles = AnimationCurveRotationDirection * degrees;
        }
    }

    private readonly record struct Rider(Transform Target, Vector3 RestPosition, float Delay);
}
