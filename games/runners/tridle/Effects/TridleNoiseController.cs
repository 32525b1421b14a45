/// <summary>Makes a mesh wobble, by swinging the scale of its noise back and forth.</summary>
public class TridleNoiseController : Component
{
    private const float Jitter = 0.1f;

    private Mesh3DNoise? _noise;
    private float _noiseMin = -6;
    private float _noiseMax = 6;
    private float _transitionTime = 1.5f;
    private Vector3 _minRotation;
    private Vector3 _maxRotation = new(180, 180, 180);
    private float _currTime;
    private float _dir = 1;

    public Mesh3DNoise? Noise { get => _noise; set => _noise = value; }

    public float NoiseMin { get => _noiseMin; set => _noiseMin = value; }

    public float NoiseMax { get => _noiseMax; set => _noiseMax = value; }

    /// <summary>Seconds each way.</summary>
    public float TransitionTime { get => _transitionTime; set => _transitionTime = value; }

    /// <summary>It starts at random Euler angles between this and <see cref="MaxRotation"/>.</summary>
    public Vector3 MinRotation { get => _minRotation; set => _minRotation = value; }

    public Vector3 MaxRotation { get => _maxRotation; set => _maxRotation = value; }

    protected override void WhenStarted()
    {
        // Without a noise the owner keeps the rotation it was given.
        if (_noise is null)
            return;
        // A random moment in the swing and a random direction keep several wobbling meshes from
        // moving in step.
        _currTime = Dice.Range(0, _transitionTime);
        _dir = Dice.Sign;
        Owner.Transform.LocalRotation = Quaternion.FromEuler(Dice.Range(_minRotation, _maxRotation));
    }

    protected override void EachFrame()
    {
        // The time runs up to _transitionTime and back down to 0. An overshoot is cut back to the
        // limit as the direction flips, so the fraction used below stays between 0 and 1.
        _currTime += _dir * Clock.Delta;
        if (_currTime > _transitionTime)
            (_currTime, _dir) = (_transitionTime, -1);
        else if (_currTime < 0)
            (_currTime, _dir) = (0, 1);
        // With the default values, 0.75 of 1.5 seconds lies halfway between -6 and 6, so the scale
        // is 0, give or take the jitter of 0.1.
        _noise?.NoiseScale = Scalar.Mix(_noiseMin, _noiseMax, _currTime / _transitionTime) + Dice.Range(-Jitter, Jitter);
    }
}
