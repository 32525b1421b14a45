/// <summary>A slice of cake that stands on y = 0. Angles are in degrees and turn from +x towards -z.</summary>
public class GenerateCylinderSliceMesh : Component
{
    /// <summary>Marks the meshes that this component may destroy.</summary>
    public const string CustomMeshName = "CustomMesh";

    public MeshRenderer MeshFilter = null!;
    public float TestDegreesPerVertex = 5f;
    public float TestRadius = 1f;
    public float TestHeight = 1f;
    public float TestAngleSpan = 330f;

    /// <summary>A new mesh, owned by the caller. An unusable step or span is logged and leaves it empty.</summary>
    public static Mesh GenerateMesh(float degreesPerVertex, float radius, float height, float angleSpan, float startAngle = 0f)
    {
        var mesh = new Mesh { Name = CustomMeshName };
        bool isUsable = degreesPerVertex > 0f && angleSpan >= 0f && float.IsFinite(angleSpan);
        if (!MeshWriting.Requires(isUsable, "a step above 0 and a span of at least 0"))
        {
            return mesh;
        }

        int rimCount = degreesPerVertex > angleSpan ? 2 : Scalar.CeilToInt(angleSpan / degreesPerVertex) + 1;
        var rim = new Vector3[rimCount];
        for (int i = 0; i < rimCount; i++)
        {
            rim[i] = MeshWriting.OnCircle(-(startAngle + (i == rimCount - 1 ? angleSpan : i * degreesPerVertex))).X0Y * radius;
        }

        // The outline repeats the corners where the wall meets the flat faces, which keeps those edges sharp.
        Vector3[] fan = [Vector3.Zero, .. rim];
        Vector3[] outline = [Vector3.Zero, rim[0], .. rim, rim[^1], Vector3.Zero];
        mesh.Positions.Set([.. fan.Select(p => p.WithY(height)), .. fan, .. outline.Select(p => p.WithY(height)), .. outline]);
        AddFans(mesh, fan.Length);
        AddSides(mesh, firstTop: 2 * fan.Length, outline.Length);
        mesh.RecalculateNormals();
        return mesh;
    }

    public static void DestroyOldMesh(MeshRenderer meshFilter)
    {
        if (meshFilter.Mesh is { Name: CustomMeshName } mesh)
        {
            Scene.Destroy(mesh);
        }
    }

    public void GenerateMyMesh(float radius, float height, float angleSpan)
    {
        DestroyMesh();
        MeshFilter.Mesh = GenerateMesh(TestDegreesPerVertex, radius, height, angleSpan);
    }

    public void TestGenerateMesh() => GenerateMyMesh(TestRadius, TestHeight, TestAngleSpan);

    public void DestroyMesh() => DestroyOldMesh(MeshFilter);

    protected override void WhenAdded() => MeshFilter ??= Owner.Get<MeshRenderer>()!;

    private static void AddFans(Mesh mesh, int fanLength)
    {
        for (int i = 1; i < fanLength - 1; i++)
        {
            mesh.Triangles.Append(i, i + 1, 0);
        }

        for (int i = 1; i < fanLength - 1; i++)
        {
            mesh.Triangles.Append(fanLength + i, fanLength, fanLength + i + 1);
        }
    }

    private static void AddSides(Mesh mesh, int firstTop, int outlineLength)
    {
        for (int i = 0; i < outlineLength - 1; i++)
        {
            bool joinsARepeat = i == 1 || i == outlineLength - 3;
            if (!joinsARepeat)
            {
                (int top, int bottom) = (firstTop + i, firstTop + outlineLength + i);
                mesh.Triangles.Append(top, bottom, top + 1, bottom, bottom + 1, top + 1);
            }
        }
    }
}
