/// <summary>Dents a private copy of a mesh with spheres. The dents add up until <see cref="ResetDeform"/>.</summary>
public class DeformMeshInsideSphereController : Component
{
    public Transform TestSphere = null!;
    public float TestSphereRadius = 1f;

    /// <summary>How far beyond the sphere a vertex is pushed.</summary>
    public float RadiusOffset = 0.1f;

    public MeshRenderer MeshFilter = null!;
    public Mesh? OriginalMesh;
    public Mesh? DeformingMesh;

    public void Initialize()
    {
        if (!DeformingMesh.Exists())
        {
            OriginalMesh = MeshFilter.Mesh;
            MeshFilter.Mesh = DeformingMesh = OriginalMesh?.Copy() ?? new Mesh();
        }
    }

    /// <summary>The position is in world space; the radius is in the mesh's own units.</summary>
    public void Deform(Vector3 spherePosition, float radius)
    {
        Initialize();
        Mesh mesh = DeformingMesh!;
        Vector3 centre = MeshFilter.Owner.Transform.PointToLocal(spherePosition);
        bool isDented = false;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector3 offset = mesh.Positions[i] - centre;
            if (offset.LengthSquared() < radius * radius)
            {
                mesh.Positions.Edit()[i] += offset.Normalized * (radius - offset.Length() + RadiusOffset);
                isDented = true;
            }
        }

        if (isDented)
        {
            mesh.RecalculateNormals();
        }
    }

    public void ResetDeform()
    {
        if (DeformingMesh.Exists())
        {
            MeshFilter.Mesh = OriginalMesh;
            Scene.Destroy(DeformingMesh);
        }

        DeformingMesh = null;
    }

    public void TestDeform() => Deform(TestSphere.Position, TestSphereRadius * TestSphere.LocalScale.X);

    protected override void WhenStarted() => Initialize();
}
