namespace Vantorel.Engine;

/// <summary>
/// Triangles, clockwise from the front, in one or more sub-meshes over shared vertices. Every channel but the positions is
/// optional, and counts as absent unless it has one item a vertex. Rewriting a channel every frame makes no garbage.
/// </summary>
public sealed partial class Mesh : Asset
{
    private readonly List<SubMeshState> _subMeshes = [new()];
    private Bounds _bounds;
    private int _boundsVersion;

    public MeshChannel<Vector3> Positions { get; } = new();

    public MeshChannel<Vector3> Normals { get; } = new();

    /// <summary>The direction of rising U; W is the handedness.</summary>
    public MeshChannel<Vector4> Tangents { get; } = new();

    public MeshChannel<Vector2> Uvs { get; } = new();

    /// <summary>Multiplied into the material's colour.</summary>
    public MeshChannel<PackedColor> Colors { get; } = new();

    public MeshChannel<SkinWeights> Skin { get; } = new();

    /// <summary>For each bone, from the mesh's space to that bone's space at rest.</summary>
    public MeshChannel<Matrix4x4> BindPoses { get; } = new();

    public List<BlendShape> BlendShapes { get; } = [];

    /// <summary>The vertex indices of the first sub-mesh, three a triangle.</summary>
    public MeshChannel<int> Triangles => _subMeshes[0].Indices;

    public int VertexCount => Positions.Count;

    public int TriangleCount => _subMeshes.Sum(static part => part.Indices.Count / 3);

    /// <summary>At least 1. Sub-meshes added this way start empty.</summary>
    public int SubMeshCount
    {
        get;
        set
        {
            var count = Math.Max(1, value);
            while (_subMeshes.Count < count)
                _subMeshes.Add(new SubMeshState());
            for (var i = count; i < field; i++)
                _subMeshes[i].Indices.Clear();
            field = count;
        }
    } = 1;

    /// <summary>Follows the positions by itself. A value set here holds until they next change.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Positions.Version)
                RecalculateBounds();
            return _bounds;
        }
        set => (_bounds, _boundsVersion) = (value, Positions.Version);
    }

    /// <summary>Differs from its last reading whenever a channel or a sub-mesh has changed since.</summary>
    public int Version
    {
        get
        {
            var version = Positions.Version + Normals.Version + Tangents.Version + Uvs.Version + Colors.Version
                + Skin.Version + BindPoses.Version;
            foreach (var part in _subMeshes)
                version += part.Indices.Version;
            return version;
        }
    }

    /// <summary>The vertex indices of a sub-mesh, which is drawn with the renderer's material of the same number.</summary>
    public MeshChannel<int> SubMesh(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, SubMeshCount);
        return _subMeshes[index].Indices;
    }

    /// <summary>A new array of the indices of all sub-meshes, in order.</summary>
    public int[] AllTriangles() => [.. _subMeshes.SelectMany(static part => part.Indices.ToArray())];

    public bool Has<T>(MeshChannel<T> channel) where T : unmanaged => channel.Count > 0 && channel.Count == VertexCount;

    public void RecalculateBounds() => Bounds = Bounds.Around(Positions);

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Tangents.Clear();
        Uvs.Clear();
        Colors.Clear();
        Skin.Clear();
        BindPoses.Clear();
        BlendShapes.Clear();
        Triangles.Clear();
        SubMeshCount = 1;
    }

    public Mesh Copy()
    {
        var copy = new Mesh { Name = Name };
        copy.CopyFrom(this);
        return copy;
    }

    public void CopyFrom(Mesh source)
    {
        if (source == this)
            return;
        Positions.Set(source.Positions);
        Normals.Set(source.Normals);
        Tangents.Set(source.Tangents);
        Uvs.Set(source.Uvs);
        Colors.Set(source.Colors);
        Skin.Set(source.Skin);
        BindPoses.Set(source.BindPoses);
        BlendShapes.Clear();
        BlendShapes.AddRange(source.BlendShapes);
        SubMeshCount = source.SubMeshCount;
        for (var i = 0; i < SubMeshCount; i++)
            SubMesh(i).Set(source.SubMesh(i));
        Bounds = source.Bounds;
    }

    /// <summary>False for a sub-mesh that is missing or empty, points outside the vertices, or lies at no finite place.</summary>
    internal bool CanDraw(int subMesh) =>
        !IsDestroyed && (uint)subMesh < (uint)SubMeshCount
        && _subMeshes[subMesh].FitsWithin(VertexCount) && Bounds.Size.IsFinite();

    private sealed class SubMeshState
    {
        private uint _highestIndex;
        private int _checkedVersion;

        public MeshChannel<int> Indices { get; } = new();

        public bool FitsWithin(int vertexCount)
        {
            if (_checkedVersion != Indices.Version)
            {
                (_checkedVersion, _highestIndex) = (Indices.Version, 0);
                foreach (var index in Indices.Items)
                    _highestIndex = Math.Max(_highestIndex, (uint)index);
            }
            return Indices.Count >= 3 && _highestIndex < vertexCount;
        }
    }
}
