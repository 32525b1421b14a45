/// <summary>
/// Shows the track of a two-axis draggable, from its lowest corner to its highest, as a line or a stretched mesh.
/// </summary>
public class DraggableObjectPosition2AxisView : Component
{
    private DraggableObjectPosition2AxisController? _controller;
    private LineRenderer? _lineRenderer;
    private MeshRenderer? _meshRenderer;
    private Transform _transform = null!;
    private bool _useLineRenderer = true;
    private float _width = 0.2f;
    private float _offset = 0.01f;
    private bool _enabledOnlyInSlowdown = true;
    private float _tilingPerUnitFactor = 4;
    /// <summary>
    /// Written by Setup and read by WhenEnabled for the texture tiling, so Setup has to run first
    /// for the tiling to match the track.
    /// </summary>
    [Authored] private float _length;
    private Material? _materialInstance;

    public DraggableObjectPosition2AxisController? Controller { get => _controller; set => _controller = value; }

    public LineRenderer? LineRenderer { get => _lineRenderer; set => _lineRenderer = value; }

    public MeshRenderer? MeshRenderer { get => _meshRenderer; set => _meshRenderer = value; }

    public Transform Transform { get => _transform; set => _transform = value; }

    public bool UseLineRenderer { get => _useLineRenderer; set => _useLineRenderer = value; }

    public float Width { get => _width; set => _width = value; }

    public float Offset { get => _offset; set => _offset = value; }

    public bool EnabledOnlyInSlowdown { get => _enabledOnlyInSlowdown; set => _enabledOnlyInSlowdown = value; }

    public float TilingPerUnitFactor { get => _tilingPerUnitFactor; set => _tilingPerUnitFactor = value; }

    /// <summary>
    /// Returns without changing anything when the controller, or the line renderer it should use,
    /// is missing. It copies the limits, so it must be called again after the limits, the axis type
    /// or the offset change.
    /// </summary>
    public void Setup()
    {
        if (!_controller.Exists() || (_useLineRenderer && !_lineRenderer.Exists()))
            return;
        var (first, second, _) = _controller.Axes;
        // The offset fills all three coordinates, and the next two lines overwrite those of
        // movement, so it remains only across the plane. For XZ with the default limits the ends
        // are (-10, 0.01, -10) and (10, 0.01, 10), about 28.28 apart.
        Vector3 start = new(_offset), end = new(_offset);
        (start[first], end[first]) = (_controller.Axis1PositionLimits.X, _controller.Axis1PositionLimits.Y);
        (start[second], end[second]) = (_controller.Axis2PositionLimits.X, _controller.Axis2PositionLimits.Y);
        _length = Vector3.Distance(start, end);
        if (_useLineRenderer)
        {
            // The limits are world coordinates, so the points must not be read relative to the
            // owner.
            _lineRenderer!.UsesWorldSpace = true;
            _lineRenderer.SetPoints([start, end]);
            return;
        }
        // The transform sits at the start and is stretched along z towards the end, so the mesh
        // spans the track only if it is one unit long and begins at its pivot.
        _transform.Position = start;
        _transform.Face(end);
        _transform.LocalScale = new Vector3(_width, 1, _length);
    }

    public void OnSlowdownStarted() => Show(true);

    public void OnSlowdownFinished() => Show(false);

    protected override void WhenAdded()
    {
        _lineRenderer ??= Owner.GetInChildren<LineRenderer>();
        _meshRenderer ??= Owner.GetInChildren<MeshRenderer>();
        // Fields that are already assigned are kept. The controller is sought among the parents
        // and the renderers among the children, and all of it has to precede Setup, which uses
        // them.
        _controller ??= Owner.GetInParents<DraggableObjectPosition2AxisController>();
        _transform ??= Owner.Transform;
        Setup();
    }

    protected override void WhenEnabled()
    {
        if (!_enabledOnlyInSlowdown)
            return;
        // Starts hidden, and OnSlowdownStarted brings the track into view.
        Show(false);
        _materialInstance = _meshRenderer.OrNull()?.OwnMaterial;
        // Repeats grow with the length, so the pattern keeps its size: a track of 5 units at a
        // factor of 4 repeats 20 times.
        _materialInstance?.TextureScale = new Vector2(_length * _tilingPerUnitFactor, 1);
    }

    /// <summary>
    /// Switches whichever renderers exist, regardless of which one _useLineRenderer selects.
    /// </summary>
    private void Show(bool isShown)
    {
        _lineRenderer.OrNull()?.Enabled = isShown;
        _meshRenderer.OrNull()?.Enabled = isShown;
    }
}
