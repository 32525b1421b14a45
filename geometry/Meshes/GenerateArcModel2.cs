/// <summary>An arc block that refills one mesh, until its step or its caps change. It has one point fewer to an arc.</summary>
public class GenerateArcModel2 : ArcModelBase
{
    private float _lastAngleDegreesPerPoint = -1f;
    private bool _lastGenerateCaps;
    [Transient] private Mesh? _mesh;
    [Transient] private Vector3[] _vertices = [];

    public override void Generate()
    {
        if (!HasUsableAngles())
        {
            return;
        }

        if (_lastGenerateCaps != GenerateCaps || _lastAngleDegreesPerPoint != AngleDegreesPerPoint)
        {
            MeshFilter.ReplaceMesh(null);
            (_mesh, _lastGenerateCaps, _lastAngleDegreesPerPoint) = (null, GenerateCaps, AngleDegreesPerPoint);
        }

        _mesh = _mesh.OrNull() ?? new Mesh();
        Array.Resize(ref _vertices, 8 * GenerateArcModel.PointsInArrayArc(StartAngle, EndAngle, AngleDegreesPerPoint));
        GenerateArcModel.GetArc3DVertices(
            _vertices, YStart, YEnd, StartAngle, EndAngle, Vector3.Zero, InnerRadius, OuterRadius, AngleDegreesPerPoint);
        Show(_mesh, _vertices);
    }
}
