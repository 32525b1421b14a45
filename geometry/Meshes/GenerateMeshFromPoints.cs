/// <summary>A mesh from vertices and triangles that are listed by hand.</summary>
public class GenerateMeshFromPoints : Component
{
    public List<PointData> PointList = [];
    /// <summary>
    /// Each three in turn make one triangle.
    /// </summary>
    public List<int> Indices = [];
    public MeshRenderer MeshFilter = null!;

    public void Generate()
    {
        // With 3 points, the indices 0, 1, 2 pass, while 0, 1, 3 or a list of four are refused
        // before a mesh is made. Empty lists pass and give a mesh without triangles.
        bool isUsable = Indices.Count % 3 == 0 && Indices.TrueForAll(index => index >= 0 && index < PointList.Count);
        if (!MeshWriting.Requires(isUsable, "three indices of listed points for each triangle", this))
        {
            return;
        }

        var mesh = new Mesh();
        mesh.Positions.Set(PointList.ConvertAll(point => point.Position));
        mesh.Uvs.Set(PointList.ConvertAll(point => point.Uv));
        mesh.Triangles.Set(Indices);
        mesh.RecalculateNormals();
        MeshFilter.Mesh = mesh;
    }

    public record struct PointData(Vector3 Position, Vector2 Uv = default);
}
