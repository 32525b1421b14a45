/// <summary>Carries a transform round the place where it stood when enabled. The lengths of the two axes are the radii.</summary>
public class CircleMovement : Component
{
    public Transform TargetTransform = null!;
    public Vector3 CenterPosition;
    public Vector3 PrimaryAxisVector = Vector3.Right;
    public Vector3 SecondaryAxisVector = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float AngleSpeed = 90f;

    private float _currentAngle;

    public void ExternalComponentReset() => TargetTransform = Owner.Transform;

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled() => CenterPosition = TargetTransform.Position;

    protected override void EachFrame()
    {
        _currentAngle = Scalar.Wrap(_currentAngle + AngleSpeed * Clock.Delta, 360f);
        var (sin, cos) = MathF.SinCos(Scalar.Radians(_currentAngle));
        TargetTransform.Position = CenterPosition + cos * PrimaryAxisVector + sin * SecondaryAxisVector;
    }
}
