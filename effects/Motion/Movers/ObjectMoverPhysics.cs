/// <summary>Carries the body on its object up and down between two world heights, as a lift.</summary>
public class ObjectMoverPhysics : Component
{
    public float MinY;
    public float MaxY = 1f;

    /// <summary>Units a second; with the curve, on average.</summary>
    public float Speed = 1f;

    /// <summary>1 for up and -1 for down. The curve does not use it.</summary>
    public float CurrentDirection = 1f;
    public bool UseCurve = true;
    public Curve Curve = new();
    public float StartingTimeOffset;
    public float AccumTime;

    private Body? _myRB;

    public void Setup(float minY, float maxY, float speed, float currentDirection)
    {
        (MinY, MaxY, Speed, CurrentDirection) = (minY, maxY, speed, currentDirection);
        RefreshPosition();
    }

    /// <summary>Makes the move of one physics step.</summary>
    public void RefreshPosition()
    {
        _myRB ??= Owner.Require<Body>();
        var position = _myRB.Position;
        _myRB.MoveTo(position.WithY(UseCurve ? HeightOnCurve() : StepFrom(position.Y)));
    }

    protected override void EachPhysicsStep()
    {
        RefreshPosition();
        AccumTime += Clock.PhysicsStep;
    }

    private float HeightOnCurve()
    {
        var travelled = (StartingTimeOffset + AccumTime) * Speed;
        var fraction = TweenTime.CycleFraction(travelled, MathF.Abs(MaxY - MinY), isMirrored: true);
        return Scalar.Mix(MinY, MaxY, Curve.Evaluate(fraction));
    }

    private float StepFrom(float height)
    {
        height += Clock.PhysicsStep * Speed * CurrentDirection;
        if (height <= MinY || height >= MaxY)
            CurrentDirection = -CurrentDirection;
        return Scalar.Clamp(height, MinY, MaxY);
    }
}
