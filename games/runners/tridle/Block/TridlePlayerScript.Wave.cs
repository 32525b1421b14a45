// The wave on which the rows bob. Its clock runs by frames. The rows take their heights from it at the start of the next physics
// step, because moving a body between steps would undo the interpolation that the camera follows.
public partial class TridlePlayerScript
{
    private const float AirborneShareOfAmplitude = 1.05f;

    private Vector2 _positionFunctionParams = new(2.5f, 2.5f);
    private Vector3 _waveFunctionParams_z = new(0.05f, 1, 0);
    private float _period_x;
    private float _timeX;
    private float _toleranceY;

    /// <summary>In x, radians for each unit behind the head.</summary>
    public Vector2 PositionFunctionParams { get => _positionFunctionParams; set => _positionFunctionParams = value; }

    /// <summary>The amplitude, the radians a second and the phase.</summary>
    public Vector3 WaveFunctionParams { get => _waveFunctionParams_z; set => _waveFunctionParams_z = value; }

    public float PositionFunction(float p) => _positionFunctionParams.X * p;

    protected override void EachPhysicsStep()
    {
        if (_rows.Count == 0 || !_rows[0].CanUpdate)
            return;
        var (baseY, heightScale) = (Owner.Transform.Position.Y, Owner.Transform.LocalScale.Y);
        var angle = _timeX * _waveFunctionParams_z.Y + _waveFunctionParams_z.Z;
        foreach (var row in _rows)
        {
            var body = row.ObjectRigidbody;
            if (body.Position.Y > baseY + heightScale * _toleranceY)
                continue;
            body.Position = body.Position.WithY(baseY + heightScale * _waveFunctionParams_z.X * MathF.Abs(MathF.Sin(angle)));
            angle -= PositionFunction(RowSpacing);
        }
    }

    private void AdvanceWave() => _timeX = Scalar.Wrap(_timeX + Clock.PhysicsStep, _period_x);
}
