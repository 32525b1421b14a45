/// <summary>Turns a transform towards a target, with a limit on its pitch.</summary>
public class CustomBillboardController : Component
{
    private Transform? _myTransform;
    private Transform? _targetTransform;
    private float _yScale;
    private float _minXAngle = 330f;
    private Vector3 _debugEulerAngles;

    public Transform? MyTransform { get => _myTransform; set => _myTransform = value; }

    public Transform? TargetTransform { get => _targetTransform; set => _targetTransform = value; }

    /// <summary>Multiplies the target's height: with 0 it looks at the ground below the target.</summary>
    public float YScale { get => _yScale; set => _yScale = value; }

    /// <summary>The least pitch, read in [0, 360). The default turns all but a slight upward look into 30 degrees up.</summary>
    public float MinXAngle { get => _minXAngle; set => _minXAngle = value; }

    /// <summary>The last angles before the limit was applied.</summary>
    public Vector3 DebugEulerAngles => _debugEulerAngles;

    protected override void EachLateFrame()
    {
        if (!_myTransform.Exists() || !_targetTransform.Exists())
            return;
        var point = _targetTransform.Position * new Vector3(1f, _yScale, 1f);
        _debugEulerAngles = Quaternion.Facing(point - _myTransform.Position).Euler;
        _myTransform.EulerAngles = _debugEulerAngles.WithX(MathF.Max(_minXAngle, _debugEulerAngles.X));
    }
}
