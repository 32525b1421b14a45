/// <summary>Turns a transform from its starting rotation towards its parent's, by a factor that is eased in.</summary>
public class RotateToTransformByFloatFactorController : Component
{
    private Transform _transform = null!;
    private float _rotationFactorToTarget = 0.5f;
    private float _lerpSpeed = 0.5f;
    private float _lastFactor = -1f;
    private float _currentFactor = -1f;
    private Quaternion _initialLocalRotation;

    public Transform Transform { get => _transform; set => _transform = value; }

    /// <summary>The share of the way that a factor of 1 stands for.</summary>
    public float RotationFactorToTarget { get => _rotationFactorToTarget; set => _rotationFactorToTarget = value; }

    /// <summary>The most that the factor changes in a second.</summary>
    public float LerpSpeed { get => _lerpSpeed; set => _lerpSpeed = value; }

    public void UpdateFactor(float f) => _lastFactor = f;

    protected override void WhenAdded() => _transform ??= Owner.Transform;

    protected override void WhenStarted() => _initialLocalRotation = _transform.LocalRotation;

    protected override void EachFrame()
    {
        _currentFactor = Scalar.MoveTowards(_currentFactor, _lastFactor, _lerpSpeed * Clock.Delta);
        _transform.LocalRotation =
            Quaternion.MixSpherical(_initialLocalRotation, Quaternion.Identity, _currentFactor * _rotationFactorToTarget);
    }
}
