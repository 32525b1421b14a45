/// <summary>Swells a mesh outwards from its origin by noise, every frame. Moving the object makes the surface ripple.</summary>
public class Mesh3DNoise : Component
{
    public Transform Transform = null!;
    public MeshRenderer MeshFilter = null!;
    public float MeshScale = 1f;

    /// <summary>The frequency: a larger one gives more and smaller bumps.</summary>
    public float NoiseScale = 1f;

    /// <summary>How much the object's position shifts the noise.</summary>
    public float PositionScale = 1f;

    /// <summary>The tallest bump, as a share of a vertex's distance from the origin.</summary>
    public float Depth;

    public Mesh? Mesh;

    [Transient] private readonly Noise _noise = new();
    [Transient] private Vector3[] _verticesCopy = [];

    protected override void WhenAdded()
    {
        Transform ??= Owner.Transform;
        MeshFilter ??= Owner.Get<MeshRenderer>()!;
    }

    protected override void WhenStarted()
    {
        Mesh = MeshFilter.OwnMesh;
        _verticesCopy = Mesh.Positions.ToArray();
    }

    protected override void EachFrame()
    {
        Vector3 offset = PositionScale * Transform.Position;
        Span<Vector3> vertices = Mesh!.Positions.Edit(_verticesCopy.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 rest = _verticesCopy[i];
            float swell = (_noise.Evaluate(rest * NoiseScale + offset) + 1f) * 0.5f;
            vertices[i] = rest * MeshScale * (Depth * swell + 1f);
        }

        Mesh.RecalculateNormals();
    }
}
