/// <summary>Moves a 2D body along an axis, and back to near the lower limit whenever it passes the upper one.</summary>
public class Movement2DAxisStraightWrap : Movement2DBase
{
    public Vector2 Limits = new(-8, 8);
    public Vector2 MovementAxis = Vector2.Right;
    public float Speed = 2f;

    public override void SetLimits(Vector2 horizontal, Vector2 vertical) => Limits = horizontal;

    public override void CustomUpdate(float deltaTime)
    {
        var position = RB.PlanePosition + MovementAxis * (Speed * deltaTime);
        var overshoot = Vector2.Dot(position, MovementAxis) - Limits.Y;
        if (overshoot > 0f)
            position -= MovementAxis * (Limits.Y - Limits.X - overshoot);
        RB.MoveTo(position);
    }
}
