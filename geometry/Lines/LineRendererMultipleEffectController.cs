/// <summary>Keeps a line running through each of several lists of transforms.</summary>
public class LineRendererMultipleEffectController : Component
{
    /// <summary>
    /// Must carry a LineRenderer, which every copy is required to have.
    /// </summary>
    private SceneObject _lineRendererTemplate = null!;
    private Vector3 _offsetForAllPoints;
    private List<Data> _dataList = [];
    /// <summary>
    /// Line i shows list i of _dataList. Lines already here are used before any copy is made, and
    /// lines beyond the number of lists keep their last points.
    /// </summary>
    private List<LineRenderer> _lineRendererList = [];
    /// <summary>
    /// Starts false, so nothing is laid until it is set. Clearing it again freezes the lines as
    /// they are.
    /// </summary>
    private bool _canUpdate;
    private bool _alwaysDrawGizmos = true;
    private Color _gizmosColor = Color.Red;

    public SceneObject LineRendererTemplate { get => _lineRendererTemplate; set => _lineRendererTemplate = value; }

    public Vector3 OffsetForAllPoints { get => _offsetForAllPoints; set => _offsetForAllPoints = value; }

    public List<Data> DataList { get => _dataList; set => _dataList = value; }

    public List<LineRenderer> LineRendererList { get => _lineRendererList; set => _lineRendererList = value; }

    public bool CanUpdate { get => _canUpdate; set => _canUpdate = value; }

    public bool AlwaysDrawGizmos { get => _alwaysDrawGizmos; set => _alwaysDrawGizmos = value; }

    public Color GizmosColor { get => _gizmosColor; set => _gizmosColor = value; }

    public void SetCanUpdate(bool canUpdate) => _canUpdate = canUpdate;

    protected override void EachLateFrame()
    {
        for (int i = 0; _canUpdate && i < _dataList.Count; i++)
        {
            // Since i rises by one and a missing line is added at once, equality is enough: with
            // two lines and four lists, copies are made at i = 2 and i = 3.
            if (i == _lineRendererList.Count)
            {
                SceneObject copy = Scene.Copy(_lineRendererTemplate, Vector3.Zero, Quaternion.Identity, Owner.Transform);
                _lineRendererList.Add(copy.Require<LineRenderer>());
            }

            List<Vector3> points = _lineRendererList[i].Points;
            // Refilled from nothing each frame, so corners can move, join or leave freely. An
            // empty list leaves its line without points.
            points.Clear();
            foreach (Transform corner in _dataList[i].TransformList)
            {
                points.Add(corner.Position + _offsetForAllPoints);
            }
        }
    }

    protected override void WhenDrawingGizmos()
    {
        if (_alwaysDrawGizmos)
        {
            WhenDrawingSelectedGizmos();
        }
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        foreach (Data line in _dataList.Where(line => GizmoLines.AreAllPresent(line.TransformList, least: 2)))
        {
            // The gizmo runs through the transforms themselves; _offsetForAllPoints shifts only
            // the lines.
            GizmoLines.Polyline(line.TransformList.Select(corner => corner.Position), _gizmosColor);
        }
    }

    /// <summary>The corners of one line, in order.</summary>
    public class Data
    {
        public List<Transform> TransformList = [];
    }
}
