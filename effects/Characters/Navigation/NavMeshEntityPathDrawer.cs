/// <summary>Shows each path that a character sets out on as a line.</summary>
public class NavMeshEntityPathDrawer : Component
{
    private NavMeshEntityController _navMeshEntityController = null!;
    private LineRenderer _lineRenderer = null!;

    public NavMeshEntityController NavMeshEntityController
    {
        get => _navMeshEntityController;
        set => _navMeshEntityController = value;
    }

    public LineRenderer LineRenderer { get => _lineRenderer; set => _lineRenderer = value; }

    /// <summary>
    /// Listens only for a walk that begins. A destination that fails or is already within reach
    /// leaves the former line as it was.
    /// </summary>
    protected override void WhenStarted() => _navMeshEntityController.OnStartNavigation.AddListener(ShowPath);

    protected override void WhenDestroyed() => _navMeshEntityController.OnStartNavigation.RemoveListener(ShowPath);

    /// <summary>
    /// The controller raises the event after finding its path, so GetPath already gives the new
    /// corners.
    /// </summary>
    private void ShowPath() => _lineRenderer.SetPoints(_navMeshEntityController.GetPath());
}
