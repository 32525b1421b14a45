/// <summary>A way of moving a 2D body, which its owner steps by calling <see cref="CustomUpdate"/>.</summary>
public abstract class Movement2DBase : Component
{
    public Body2D RB = null!;
    public readonly SafeEvent OnBeforeMove = new();
    public readonly SafeEvent OnAfterMove = new();
    public Vector3 InitialPosition;

    /// <summary>Each range runs from its x to its y.</summary>
    public virtual void SetLimits(Vector2 horizontal, Vector2 vertical)
    {
    }

    public abstract void CustomUpdate(float deltaTime);

    /// <summary>Teleports, between the two move events.</summary>
    public virtual void MoveTo(Vector3 position)
    {
        OnBeforeMove.Invoke();
        RB.PlanePosition = position.XY;
        OnAfterMove.Invoke();
    }

    protected override void WhenAdded() => RB ??= Owner.Get<Body2D>()!;

    protected override void WhenLoaded() => InitialPosition = RB.PlanePosition.XY0;
}
