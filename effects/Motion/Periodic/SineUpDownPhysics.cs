/// <summary>Bobs a body up and down through the physics, so that it carries what stands on it.</summary>
public class SineUpDownPhysics : Component
{
    public Body RB = null!;
    public Vector3 InitialPosition;
    public float MinYOffset;
    public float MaxYOffset = 5f;

    /// <inheritdoc cref="SineMotion.Period"/>
    public float Period = 1f;
    public bool ResetPositionWhenDisabled;

    protected override void WhenAdded() => RB ??= Owner.Get<Body>()!;

    protected override void WhenEnabled() => InitialPosition = RB.Position;

    protected override void EachPhysicsStep() =>
        RB.MoveTo(InitialPosition + Vector3.Up * SineMotion.Wave(MinYOffset, MaxYOffset, Period * Clock.Now));

    protected override void WhenDisabled()
    {
        if (ResetPositionWhenDisabled)
            RB.Position = InitialPosition;
    }

    protected override void WhenDrawingSelectedGizmos() =>
        Gizmos.Line(RB.Position + Vector3.Up * MinYOffset, RB.Position + Vector3.Up * MaxYOffset);
}
