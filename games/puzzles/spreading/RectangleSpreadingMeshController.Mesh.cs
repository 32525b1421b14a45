// The vertices are the top's centre, its rim, two for the foot of each wall, and two for the head of each. The walls share
// none, so that they are lit as flat faces. There is no bottom.
public partial class RectangleSpreadingMeshController
{
    private Vector3[]? _vertices;
    private int[]? _indices;
    private Vector2[]? _uvs;

    private int WallCount => Sides * (_verticesPerSide - 1);

    public void RegenerateMesh()
    {
        if (!MyMesh.Exists())
            MyMesh = new Mesh();
        MyMeshFilter.Mesh = MyMesh;

        var vertexCount = 1 + _implicitVertices.Length + 4 * WallCount;
        if (_vertices?.Length != vertexCount)
            _vertices = new Vector3[vertexCount];
        PlaceVertices(_vertices);
        if (_indices?.Length != 9 * WallCount)
            _indices = MakeIndices();
        if (_uvs?.Length != vertexCount)
            _uvs = MakeUvs(vertexCount);

        MyMesh.Positions.Set(_vertices);
        MyMesh.Triangles.Set(_indices);
        MyMesh.Uvs.Set(_uvs);
        MyMesh.RecalculateNormals();
        MyMesh.RecalculateBounds();
    }

    public void ClearMesh()
    {
        Scene.Destroy(MyMesh);
        (MyMesh, _vertices, _indices, _uvs) = (null, null, null, null);
    }

    /// <summary>The perimeter point at which a wall begins, and the first vertices of its foot and of its head.</summary>
    private (int Point, int Foot, int Head) Wall(int wall)
    {
        var foot = 1 + _implicitVertices.Length + 2 * wall;
        return (wall + wall / (_verticesPerSide - 1), foot, foot + 2 * WallCount);
    }

    private void PlaceVertices(Vector3[] vertices)
    {
        var up = Vector3.Up * Height;
        vertices[0] = _localCenter + up;
        for (var i = 0; i < _implicitVertices.Length; i++)
            vertices[i + 1] = _implicitVertices[i] + up;
        for (var wall = 0; wall < WallCount; wall++)
        {
            var (point, foot, head) = Wall(wall);
            (vertices[foot], vertices[foot + 1]) = (_implicitVertices[point], _implicitVertices[point + 1]);
            (vertices[head], vertices[head + 1]) = (vertices[foot] + up, vertices[foot + 1] + up);
        }
    }

    private int[] MakeIndices()
    {
        List<int> top = [], walls = [];
        for (var wall = 0; wall < WallCount; wall++)
        {
            var (point, foot, head) = Wall(wall);
            top.AddRange(0, point + 2, point + 1);
            walls.AddRange(foot, head, foot + 1, foot + 1, head, head + 1);
        }
        return [.. top, .. walls];
    }

    // Made once, so that a texture stretches with the slab.
    private Vector2[] MakeUvs(int vertexCount)
    {
        var (min, max) = (_localCenter - _localExtents, _localCenter + _localExtents);
        var uvs = new Vector2[vertexCount];
        uvs[0] = new(0.5f);
        for (var i = 0; i < _implicitVertices.Length; i++)
        {
            var point = _implicitVertices[i];
            uvs[i + 1] = new(Scalar.InverseMix(min.X, max.X, point.X), Scalar.InverseMix(min.Z, max.Z, point.Z));
        }
        return uvs;
    }
}
