/// <summary>Brings the camera to this object's pose: in a glide from the previous station, or else in a cut.</summary>
public class SimulationSequenceCameraEffect : SimulationSequenceEffectBase
{
    private float _delayNext = 2;
    private SimulationSequenceCameraEffect? _prevCamera;
    private float _duration = 2;
    private Curve _curve = Curve.Ease();
    private Transform _myTransform = null!;

    /// <summary>Seconds until the next step, which need not wait for the glide.</summary>
    public float DelayNext { get => _delayNext; set => _delayNext = value; }

    public SimulationSequenceCameraEffect? PrevCamera { get => _prevCamera; set => _prevCamera = value; }

    public float Duration { get => _duration; set => _duration = value; }

    public Curve Curve { get => _curve; set => _curve = value; }

    /// <summary>A camera on the station serves only to preview it, and is removed.</summary>
    public override void Setup()
    {
        _myTransform = Owner.Transform;
        Scene.Destroy(Owner.Get<Camera>());
    }

    protected override void CustomExecute()
    {
        StopAllRoutines();
        StartRoutine(MotionRoutine());
        StartRoutine(DelayRoutine());
    }

    private IEnumerator<Wait> MotionRoutine()
    {
        var start = _prevCamera.Exists() ? _prevCamera._myTransform : _myTransform;
        SimulationCamera.Instance.Transition(
            start.Position, start.Rotation, _myTransform.Position, _myTransform.Rotation, _duration, _curve);
        yield return Wait.Seconds(_duration);
    }

    private IEnumerator<Wait> DelayRoutine()
    {
        yield return Wait.Seconds(_delayNext);
        Complete();
    }
}
