/// <summary>Swings a transform between two local rotations in the physics step, as a pendulum.</summary>
public class RotationSinePhysicsStep : Component
{
    public Transform TargetTransform = null!;
    public Vector3 Min = new(-60, 0, 0);
    public Vector3 Max = new(60, 0, 0);
    public Curve Curve = Curve.Ease();

    /// <summary>Seconds from one end to the other.</summary>
    public float Period = 1f;

    /// <summary>The share of the first swing that is already done when enabled.</summary>
    public float PeriodOffsetFactor = 0.5f;

    private Quaternion _minQ;
    private Quaternion _maxQ;
    private float _t;

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenLoaded() => (_minQ, _maxQ) = (Quaternion.FromEuler(Min), Quaternion.FromEuler(Max));

    protected override void WhenEnabled() => _t = Period * PeriodOffsetFactor;

    protected override void EachPhysicsStep()
    {
        _t += Clock.Delta;
        var factor = Curve.Evaluate(TweenTime.CycleFraction(_t, Period, isMirrored: true));
        TargetTransform.LocalRotation = Quaternion.MixSpherical(_minQ, _maxQ, factor);
    }
}
