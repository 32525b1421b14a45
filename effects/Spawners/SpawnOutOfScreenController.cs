/// <summary>
/// Looks at intervals for a free point on the ground just outside the view, and reports it. All four corners of the view must
/// lie below the horizon.
/// </summary>
public class SpawnOutOfScreenController : Component
{
    /// <summary>The main camera, unless another is set.</summary>
    public Camera? Camera;
    public bool AlwaysDrawGizmos = true;
    public Color GizmoColor = Color.Red;
    public int SpawnAttemptPositionCount = 5;

    /// <summary>Seconds between searches.</summary>
    public float SpawnDelayTime = 0.5f;
    public bool CanSpawn = true;

    /// <summary>What blocks a point, and what counts as ground.</summary>
    public LayerMask SpawnCheckLayerMask = LayerMask.All;
    public float SpawnCheckRadius = 0.4f;

    /// <summary>The gap between the plane y = 0 and the sphere that must be free.</summary>
    public float SpawnCheckUpOffset = 0.1f;

    /// <summary>How far below the point there must be ground.</summary>
    public float SpawnCheckGroundedOffset = 2f;

    /// <summary>How far beyond the edge of the view the points lie.</summary>
    public float SpawnCheckEdgeDistance = 0.5f;
    public readonly SafeEvent<Vector3> OnSpawnPositionReady = new();

    /// <summary>Where a ray meets the plane y = 0.</summary>
    public static Vector3 GetRayPlaneYIntersection(Ray ray) => ray.PointAt(-ray.Origin.Y / ray.Direction.Y);

    public void StartSpawning() => StartRoutine(SpawnCRT());

    public void StopSpawning() => StopRoutine(nameof(SpawnCRT));

    /// <summary>Through the corners of the screen, clockwise from the bottom left.</summary>
    public List<Ray> GetScreenEdgeRays()
    {
        Camera = Camera.OrNull() ?? Camera.Main!;
        return
        [
            Camera.RayThrough(Vector2.Zero),
            Camera.RayThrough(new Vector2(0, GameScreen.Height)),
            Camera.RayThrough(GameScreen.Size),
            Camera.RayThrough(new Vector2(GameScreen.Width, 0)),
        ];
    }

    protected override void WhenDrawingGizmos()
    {
        if (AlwaysDrawGizmos)
            DrawViewOutline();
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        if (!AlwaysDrawGizmos)
            DrawViewOutline();
    }

    private static (Vector3 From, Vector3 To) GroundEdge(List<Ray> corners, int index) =>
        (GetRayPlaneYIntersection(corners[index]), GetRayPlaneYIntersection(corners[(index + 1) % corners.Count]));

    private IEnumerator<Wait> SpawnCRT()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnDelayTime);
            if (CanSpawn)
                Search();
        }
    }

    private void Search()
    {
        var corners = GetScreenEdgeRays();
        for (var attempt = 0; attempt < SpawnAttemptPositionCount; attempt++)
        {
            var point = PickCandidate(corners);
            if (IsFreeAndGrounded(point))
            {
                OnSpawnPositionReady.Invoke(point);
                return;
            }
        }
    }

    private Vector3 PickCandidate(List<Ray> corners)
    {
        var (from, to) = GroundEdge(corners, Dice.Range(0, corners.Count));
        var outward = (to - from).XZ.Perpendicular.X0Y.Normalized;
        var onGround = Vector3.Mix(from, to, Dice.Value) + outward * SpawnCheckEdgeDistance;
        return onGround + Vector3.Up * (SpawnCheckUpOffset + SpawnCheckRadius);
    }

    private bool IsFreeAndGrounded(Vector3 point) =>
        !Physics.TouchesSphere(point, SpawnCheckRadius, SpawnCheckLayerMask, hitTriggers: false)
        && Physics.CastRay(point, Vector3.Down, out _, SpawnCheckGroundedOffset, SpawnCheckLayerMask, hitTriggers: false);

    private void DrawViewOutline()
    {
        Gizmos.Color = GizmoColor;
        var corners = GetScreenEdgeRays();
        for (var index = 0; index < corners.Count; index++)
        {
            var (from, to) = GroundEdge(corners, index);
            Gizmos.Line(corners[index].Origin, from);
            Gizmos.Line(from, to);
        }
    }
}
