/// <summary>
/// A thick slice of a ring round the local y axis. Angles are in degrees from +x towards +z, and the arc always runs
/// towards larger ones. Its four edges are each stored twice, once for either face, as eight blocks of vertices.
/// </summary>
public abstract class ArcModelBase : Component
{
    private const int Blocks = 8;
    private const int CapVertices = 8;

    /// <summary>V runs once round the cross-section.</summary>
    private static readonly float[] BlockV = [0f, 1f, 0.25f, 0.25f, 0.75f, 0.75f, 0.5f, 0.5f];

    /// <summary>The pairs of blocks that the bottom, the outer wall, the inner wall and the top stretch between.</summary>
    private static readonly (int From, int To)[] Faces = [(0, 2), (4, 1), (3, 6), (7, 5)];

    public float YStart = -0.5f;
    public float YEnd = 0.5f;
    public float InnerRadius = 1f;
    public float OuterRadius = 1.5f;
    public float AngleDegreesPerPoint = 4f;
    public float StartAngle;
    public float EndAngle = 60f;
    public bool GenerateCaps = true;
    public bool GenerateUV = true;
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;

    public abstract void Generate();

    public void CopyMeshToCollider()
    {
        if (MeshFilter.Exists() && MeshFilter.Mesh.Exists() && MeshCollider.Exists())
        {
            MeshCollider.Mesh = MeshFilter.Mesh;
        }
    }

    protected override void WhenAdded() => MeshFilter ??= Owner.Get<MeshRenderer>()!;

    protected override void WhenEnabled() => CopyMeshToCollider();

    private protected bool HasUsableAngles() => MeshWriting.Requires(
        AngleDegreesPerPoint > 0f && float.IsFinite(EndAngle - StartAngle), "finite angles and a step above 0", this);

    /// <summary>Fills a mesh from the eight blocks of points and shows it.</summary>
    private protected void Show(Mesh mesh, ReadOnlySpan<Vector3> blocks)
    {
        int points = blocks.Length / Blocks;
        int vertexCount = blocks.Length + (GenerateCaps ? CapVertices : 0);
        mesh.Clear();
        blocks.CopyTo(mesh.Positions.Edit(vertexCount));
        Span<Vector3> normals = mesh.Normals.Edit(vertexCount);
        Span<Vector2> uvs = mesh.Uvs.Edit(vertexCount);
        for (int i = 0; i < blocks.Length; i++)
        {
            normals[i] = NormalOf(i / points, blocks[i].WithY(0f).Normalized);
            uvs[i] = new Vector2(Spacing.Fraction(i % points, points), BlockV[i / points]);
        }

        foreach ((int from, int to) in Faces)
        {
            for (int i = 0; i < points - 1; i++)
            {
                mesh.AddQuad(from * points + i, from * points + i + 1, to * points + i, to * points + i + 1);
            }
        }

        if (GenerateCaps)
        {
            WriteCaps(mesh, points);
        }

        if (!GenerateUV)
        {
            mesh.Uvs.Clear();
        }

        MeshFilter.Mesh = mesh;
        CopyMeshToCollider();
    }

    private static Vector3 NormalOf(int block, Vector3 outwards) => block switch
    {
        0 or 2 => Vector3.Down,
        1 or 4 => outwards,
        3 or 6 => -outwards,
        _ => Vector3.Up,
    };

    private static void WriteCaps(Mesh mesh, int points)
    {
        int first = Blocks * points;
        for (int i = 0; i < CapVertices; i++)
        {
            (bool isEnd, int corner) = (i >= 4, i % 4);
            Vector3 position = mesh.Positions[2 * corner * points + (isEnd ? points - 1 : 0)];
            mesh.Positions.Edit()[first + i] = position;
            mesh.Normals.Edit()[first + i] = Vector3.Cross(position.Normalized, isEnd ? Vector3.Up : Vector3.Down);
            mesh.Uvs.Edit()[first + i] = new Vector2(corner / 2, corner % 2);
        }

        mesh.AddQuad(first, first + 1, first + 2, first + 3);
        mesh.AddQuad(first + 4, first + 6, first + 5, first + 7);
    }
}
