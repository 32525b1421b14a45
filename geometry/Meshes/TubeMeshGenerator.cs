/// <summary>A pipe round a curve: a ring of vertices at each sample, joined by quads, with flat caps on request.</summary>
public abstract class TubeMeshGenerator : Component
{
    public const int MinSampleCount = 3;

    public MeshRenderer MyMeshFilter = null!;
    public int SampleCount = 100;
    public int RadialCount = 6;
    public float Radius = 0.2f;
    public bool GenerateCaps;

    /// <summary>Turns the first and the last ring to <see cref="FirstUp"/> and <see cref="LastUp"/>.</summary>
    public bool OverrideUpVectors;

    public Vector3 FirstUp = Vector3.Up;
    public Vector3 LastUp = Vector3.Down;

    /// <summary>Refilled in place by every generation, and destroyed with this component.</summary>
    public Mesh? MyMesh;

    public void Generate()
    {
        PreGenerate();
        GenerateMesh();
    }

    /// <summary>
    /// Keeps a live mesh and makes a new one only if it is missing or destroyed. GenerateMesh
    /// returns early while MyMesh is null, so this comes first.
    /// </summary>
    public void PreGenerate() => MyMeshFilter.Mesh = MyMesh = MyMesh.OrNull() ?? new Mesh();

    public virtual void GenerateMesh()
    {
        // The raised value goes back into the field, because UpOfRing finds the last ring by it.
        SampleCount = Math.Max(SampleCount, MinSampleCount);
        if (MyMesh is null || !MeshWriting.Requires(RadialCount >= 2, "at least 2 radial points", this))
        {
            return;
        }

        Ring[] rings = SampleRings();
        int sideVertices = SampleCount * RadialCount;
        // Each cap has a rim and a hub: 100 samples of 6 points make 600 side vertices and, with
        // caps, 614.
        int vertexCount = sideVertices + (GenerateCaps ? 2 * RadialCount + 2 : 0);
        MyMesh.Positions.Edit(vertexCount);
        MyMesh.Normals.Edit(vertexCount);
        // WriteCap sets no UVs, so values from an earlier run are wiped to zero.
        MyMesh.Uvs.Edit(vertexCount).Clear();
        // The triangles are appended below, so the old ones must go first.
        MyMesh.Triangles.Clear();
        WriteSides(MyMesh, rings);
        if (GenerateCaps)
        {
            WriteCap(MyMesh, rings[0], sideVertices, isEnd: false);
            WriteCap(MyMesh, rings[^1], sideVertices + RadialCount + 1, isEnd: true);
        }
    }

    protected override void WhenAdded() => MyMeshFilter ??= Owner.Get<MeshRenderer>()!;

    protected override void WhenDestroyed()
    {
        // The renderer lets go of the mesh before it is destroyed.
        MyMeshFilter?.Mesh = null;
        Scene.Destroy(MyMesh);
    }

    /// <summary>One ring for each of <see cref="SampleCount"/> samples.</summary>
    private protected abstract Ring[] SampleRings();

    private protected Vector3 UpOfRing(int index, Vector3 curveUp) =>
        !OverrideUpVectors ? curveUp : index == 0 ? FirstUp : index == SampleCount - 1 ? LastUp : curveUp;

    private void WriteSides(Mesh mesh, Ring[] rings)
    {
        Span<Vector3> positions = mesh.Positions.Edit();
        Span<Vector3> normals = mesh.Normals.Edit();
        Span<Vector2> uvs = mesh.Uvs.Edit();
        // With 6 points to a ring, vertex 8 is spoke 2 of ring 1.
        for (int vertex = 0; vertex < rings.Length * RadialCount; vertex++)
        {
            (int ring, int spoke) = Math.DivRem(vertex, RadialCount);
            positions[vertex] = PointOn(rings[ring], spoke);
            normals[vertex] = (positions[vertex] - rings[ring].Centre).Normalized;
            uvs[vertex] = new Vector2(Spacing.Fraction(ring, rings.Length), Spacing.Fraction(spoke, RadialCount));
            if (ring < rings.Length - 1)
            {
                // The remainder joins the last spoke to the first, as the ring has no seam point:
                // vertex 5 goes with 0, 11 and 6.
                int next = ring * RadialCount + (spoke + 1) % RadialCount;
                mesh.AddQuad(vertex, next, vertex + RadialCount, next + RadialCount);
            }
        }
    }

    private void WriteCap(Mesh mesh, Ring ring, int hub, bool isEnd)
    {
        // The hub and its rim are vertices of their own, so that the cap is shaded flat while the
        // side stays round.
        mesh.Normals.Edit().Slice(hub, RadialCount + 1).Fill(isEnd ? ring.Forward : -ring.Forward);
        Span<Vector3> positions = mesh.Positions.Edit();
        positions[hub] = ring.Centre;
        for (int spoke = 0; spoke < RadialCount; spoke++)
        {
            (int here, int next) = (hub + 1 + spoke, hub + 1 + (spoke + 1) % RadialCount);
            positions[here] = PointOn(ring, spoke);
            // The start cap swaps two corners, so the caps face opposite ways.
            mesh.Triangles.Append(hub, isEnd ? here : next, isEnd ? next : here);
        }
    }

    private Vector3 PointOn(Ring ring, int spoke)
    {
        (float sin, float cos) = MathF.SinCos(spoke * MathF.Tau / RadialCount);
        // Spoke 0 lies along Right and the turn goes towards Up, so with 4 points spoke 1 lies on
        // Up. The section is round only if both are unit vectors at right angles.
        return ring.Centre + ring.Right * (Radius * cos) + ring.Up * (Radius * sin);
    }

    private protected readonly record struct Ring(Vector3 Centre, Vector3 Forward, Vector3 Up, Vector3 Right);
}
