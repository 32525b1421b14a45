namespace Vantorel.Engine;

/// <summary>A body that stays in its XY plane. Give it a <see cref="PolygonCollider"/>.</summary>
public sealed class Body2D : Body
{
    public Body2D() => Frozen = FrozenAxes.PositionZ | FrozenAxes.RotationX | FrozenAxes.RotationY;

    public Vector2 PlanePosition
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    /// <summary>Degrees about z.</summary>
    public float Angle => Rotation.Euler.Z;

    public void MoveTo(Vector2 position) => MoveTo(new Vector3(position, Position.Z));

    public void TurnTo(float angle) => TurnTo(Quaternion.FromEuler(0f, 0f, angle));
}
