/// <summary>Moves and turns the character, whose own +x is the way it faces.</summary>
public class BrakkaPlayerController : Component
{
    public Body Rigidbody = null!;

    /// <summary>A frame covers this times the physics step, however long the frame takes.</summary>
    public float Speed = 2;

    public float RotationSlerpFactor = 5;
    public MovementType CurrentMovementType;

    /// <summary>Its transform is the cutting point, and its forward axis turns the slash trails.</summary>
    public Collider BladeCollider = null!;

    /// <summary>Blend shape 0 widens the blade during a power slash.</summary>
    public SkinnedRenderer BladeSkinnedMR = null!;

    /// <summary>The point that the grass is bent around.</summary>
    public Transform BendGrassTransform = null!;

    /// <summary>The ring that shows the cut radius.</summary>
    public ParticleSystemEmit RadiusPSEmit = null!;

    private bool _instantMaxSpeed = true;

    public enum MovementType
    {
        Free,
        Directional4,
        Directional8,
    }

    /// <summary>The character walks at full speed however little the joystick is pushed.</summary>
    public bool InstantMaxSpeed { get => _instantMaxSpeed; set => _instantMaxSpeed = value; }

    /// <summary>One frame's step along a direction of the world.</summary>
    public void Move(Vector3 direction)
    {
        if (direction.IsNearZero)
            return;
        direction = CurrentMovementType switch
        {
            MovementType.Directional4 => Snapped(direction, 90),
            MovementType.Directional8 => Snapped(direction, 45),
            _ => direction,
        };
        if (_instantMaxSpeed)
            direction = direction.Normalized;
        Rigidbody.MoveTo(Rigidbody.Position + direction * Speed * Clock.PhysicsStep);

        // About the vertical by name: the shortest turn from +x to -x could as well roll the character over.
        var facing = Quaternion.FromEuler(0, -DegreesOf(direction), 0);
        Rigidbody.TurnTo(CurrentMovementType == MovementType.Free
            ? Quaternion.MixSpherical(Rigidbody.Rotation, facing, Clock.PhysicsStep * RotationSlerpFactor)
            : facing);
    }

    protected override void WhenAdded() => Rigidbody ??= Owner.Get<Body>()!;

    private static float DegreesOf(Vector3 direction) => Scalar.Degrees(MathF.Atan2(direction.Z, direction.X));

    private static Vector3 Snapped(Vector3 direction, float stepDegrees) =>
        Vector2.Right.Rotated(MathF.Round(DegreesOf(direction) / stepDegrees) * stepDegrees).X0Y;
}
