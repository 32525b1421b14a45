/// <summary>A carousel: it makes pickups of two kinds and circles them about itself.</summary>
public class SollivarRotationalObstacle : Component
{
    private readonly List<Body> _rigidbodies = [];

    private List<SceneObject> _pickupTemplates = [];
    private int _numberOfPickups = 1;
    private float _radius;
    private float _rotationSpeed;
    private bool _areSwitching;
    private Vector3 _currentVector;
    private Transform _transform = null!;
    private float _rotationDelta;

    /// <summary>Two, each with a kinematic body.</summary>
    public List<SceneObject> PickupTemplates { get => _pickupTemplates; set => _pickupTemplates = value; }

    public int NumberOfPickups { get => _numberOfPickups; set => _numberOfPickups = value; }

    public float Radius { get => _radius; set => _radius = value; }

    /// <summary>Degrees for each physics step.</summary>
    public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

    /// <summary>The kinds alternate. Otherwise each takes half of the circle.</summary>
    public bool AreSwitching { get => _areSwitching; set => _areSwitching = value; }

    /// <summary>The direction that a vector has after a turn by so many degrees about the up axis.</summary>
    public static Vector3 RotateVectorAroundY(Vector3 vector, float angle) =>
        (Quaternion.Around(Vector3.Up, angle) * vector).Normalized;

    protected override void WhenStarted()
    {
        _transform = Owner.Transform;
        _currentVector = Vector3.Forward;
        _rotationDelta = 360f / _numberOfPickups;
        for (var i = 0; i < _numberOfPickups; i++)
        {
            var isFirstKind = _areSwitching ? i % 2 == 0 : i > (_numberOfPickups - 1) / 2;
            var pickup = Scene.Copy(_pickupTemplates[isFirstKind ? 0 : 1], _transform.Position, Quaternion.Identity);
            _rigidbodies.Add(pickup.Require<Body>());
        }
    }

    protected override void EachPhysicsStep()
    {
        _currentVector = RotateVectorAroundY(_currentVector, _rotationSpeed);
        for (var i = 0; i < _rigidbodies.Count; i++)
        {
            var direction = RotateVectorAroundY(_currentVector, _rotationDelta * i);
            _rigidbodies[i].OrNull()?.MoveTo(_transform.Position + direction * _radius);
        }
    }

    protected override void WhenDestroyed()
    {
        foreach (var body in _rigidbodies)
            Scene.Destroy(body.Owner);
    }
}
