/// <summary>When enabled, turns its object by an angle that grows with its distance from the origin.</summary>
public class ObjectInitialRotationByPosition : Component
{
    public Vector3 SourcePositionScale = Vector3.Forward;

    /// <summary>Degrees for each unit.</summary>
    public Vector3 TargetRotationOffsetScale = new(0, 90, 0);

    /// <summary>Only whole units count.</summary>
    public bool QuantizeSourceMagnitude;

    protected override void WhenEnabled()
    {
        var distance = (SourcePositionScale * Owner.Transform.Position).Length();
        Owner.Transform.Turn(TargetRotationOffsetScale * (QuantizeSourceMagnitude ? MathF.Floor(distance) : distance));
    }
}
