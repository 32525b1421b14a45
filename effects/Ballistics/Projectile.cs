/// <summary>Aims a body so that a shot at a fixed speed lands on a target, fires it, and tells the path that it takes.</summary>
public class Projectile : RigidbodyEffectBase
{
    private const float AimLineLength = 2f;

    /// <summary>Enabled on firing.</summary>
    public Collider Collider = null!;

    /// <summary>Of two arcs that reach the target, takes the flatter.</summary>
    public bool UseSmallerAngle = true;
    public float Speed = 100f;

    /// <summary>The gravity that the aim and the path reckon with. The body's own is not changed.</summary>
    public float GravityScale = 1f;

    /// <summary>The path ends where a sphere of this radius meets a collider of <see cref="CastMask"/>.</summary>
    public float SphereRadius = 1f;
    public LayerMask CastMask;

    /// <summary>Tests each point of the path alone, in place of sweeping from one to the next.</summary>
    public bool UseSphereOverlap = true;
    public bool DrawGizmos;

    /// <summary>The seconds of flight that the path covers.</summary>
    public float GizmoTime = 10f;

    /// <summary>Seconds between the points of the path. It is raised to the physics step if it is shorter.</summary>
    public float GizmoStepTime = 0.02f;
    public Color GizmoColor = Color.Red;
    public Transform? GizmosTestTransform;
    public bool GizmoDrawPathFromTestTransform;
    public Color GizmosTestTransformPathColor = Color.Green;
    public Color GizmoColorTestDirection = Color.Yellow;

    private bool _isFired;
    private Vector3 _firedPosition;
    private Quaternion _firedRotation = Quaternion.Identity;

    private Quaternion LaunchRotation => _isFired || !Rigidbody.Exists() ? _firedRotation : Rigidbody.Rotation;

    /// <summary>Returns how many launch velocities of this speed reach the target. One that does not exist is zero.</summary>
    /// <param name="gravity">The downward acceleration.</param>
    /// <param name="s0">The flatter one.</param>
    /// <param name="s1">The steeper one.</param>
    public static int SolveBallisticArc(
        Vector3 proj_pos, float proj_speed, Vector3 target, float gravity, out Vector3 s0, out Vector3 s1)
    {
        s0 = s1 = Vector3.Zero;
        var offset = target - proj_pos;
        var level = offset.WithY(0);
        var range = level.Length();
        var speedSquared = proj_speed * proj_speed;
        var discriminant = speedSquared * speedSquared - gravity * (gravity * range * range + 2f * offset.Y * speedSquared);
        if (discriminant < 0f)
            return 0;

        var low = MathF.Atan2(speedSquared - MathF.Sqrt(discriminant), gravity * range);
        var high = MathF.Atan2(speedSquared + MathF.Sqrt(discriminant), gravity * range);
        s0 = VelocityAt(low);
        if (low == high)
            return 1;
        s1 = VelocityAt(high);
        return 2;

        Vector3 VelocityAt(float radians) =>
            (level.Normalized * MathF.Cos(radians) + Vector3.Up * MathF.Sin(radians)) * proj_speed;
    }

    /// <summary>The identity for a target that is out of reach.</summary>
    public static Quaternion GetRotationToFireAtPosition(
        Vector3 sourceposition, Vector3 targetPosition, float speed, float gravityScale, bool useSmallerAngle)
    {
        var gravity = -Physics.Gravity.Y * gravityScale;
        var count = SolveBallisticArc(sourceposition, speed, targetPosition, gravity, out var flat, out var steep);
        return count == 0 ? Quaternion.Identity : Quaternion.Facing(count == 1 || useSmallerAngle ? flat : steep);
    }

    /// <summary>The points of a flight, from its start up to and including the first that meets a collider of the mask.</summary>
    public static List<Vector3> GetPath(
        bool useSphereOverlap, Vector3 position, Quaternion rotation, float speed, float time, int stepCount,
        float sphereRadius, LayerMask mask, float gravityScale)
    {
        List<Vector3> path = [];
        var flight = new Flight(position, rotation * Vector3.Forward * speed, Physics.Gravity * gravityScale);
        flight.Sample(path, time, stepCount, sphereRadius, mask, useSphereOverlap);
        return path;
    }

    public Quaternion GetRotationToFireAtPosition(Vector3 targetPosition) =>
        GetRotationToFireAtPosition(Rigidbody.Position, targetPosition, Speed, GravityScale, UseSmallerAngle);

    /// <summary>The path as the body is aimed now or, once fired, as it was launched.</summary>
    public List<Vector3> GetPath() => GetPathForRotation(LaunchRotation);

    public List<Vector3> GetPathForRotation(Quaternion rotation)
    {
        List<Vector3> path = [];
        FillPath(path, rotation);
        return path;
    }

    /// <summary>Launches the body along its forward axis.</summary>
    public void Fire()
    {
        (_isFired, _firedPosition, _firedRotation) = (true, Rigidbody.Position, Rigidbody.Rotation);
        Collider.Enabled = true;
        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = _firedRotation * Vector3.Forward * Speed;
    }

    public void FireToPosition(Vector3 position)
    {
        Rigidbody.Rotation = GetRotationToFireAtPosition(position);
        Fire();
    }

    public void FireToTestPosition() => FireToPosition(GizmosTestTransform!.Position);

    /// <summary>Like <see cref="GetPath()"/>, into the caller's list.</summary>
    internal void FillPath(List<Vector3> path) => FillPath(path, LaunchRotation);

    protected override void WhenDrawingGizmos()
    {
        if (!DrawGizmos || !Rigidbody.Exists())
            return;
        DrawPath(GetPath(), GizmoColor);
        if (!GizmosTestTransform.Exists())
            return;
        var aim = GetRotationToFireAtPosition(GizmosTestTransform.Position);
        Gizmos.Color = GizmoColorTestDirection;
        Gizmos.Line(Rigidbody.Position, Rigidbody.Position + aim * Vector3.Forward * AimLineLength);
        if (GizmoDrawPathFromTestTransform)
            DrawPath(GetPathForRotation(aim), GizmosTestTransformPathColor);
    }

    private void FillPath(List<Vector3> path, Quaternion rotation)
    {
        path.Clear();
        if (!Rigidbody.Exists())
            return;
        GizmoStepTime = MathF.Max(GizmoStepTime, Clock.PhysicsStep);
        var start = _isFired ? _firedPosition : Rigidbody.Position;
        var flight = new Flight(start, rotation * Vector3.Forward * Speed, Physics.Gravity * GravityScale);
        flight.Sample(path, GizmoTime, Scalar.CeilToInt(GizmoTime / GizmoStepTime), SphereRadius, CastMask, UseSphereOverlap);
    }

    private void DrawPath(List<Vector3> path, Color color)
    {
        if (path.Count == 0)
            return;
        Gizmos.Color = color;
        for (var index = 1; index < path.Count; index++)
            Gizmos.Line(path[index - 1], path[index]);
        Gizmos.WireSphere(path[^1], SphereRadius);
    }
}
