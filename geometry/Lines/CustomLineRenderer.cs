/*
 * Turns a changing list of points into a ribbon mesh. Adding, trimming and clearing go through
 * SetVertexCount, which resizes the points and their side vectors together, and then UpdateMesh,
 * which rewrites positions, triangles, UVs and colours. The length of both lists is the capacity,
 * while PointCount says how many entries are in use. Changing a width, UV or colour field, or
 * PositionCount, shows only after a rebuild. WhenLoaded must have run before the first UpdateMesh,
 * as it finds the renderer that receives the mesh.
 */
using System.Runtime.InteropServices;

/// <summary>
/// A flat ribbon through points in its object's own space, shown by the renderer on that object. The mesh holds the left edge's
/// vertices and then the right edge's; it has room for the whole capacity, and what is spare is zero.
/// </summary>
public class CustomLineRenderer : Component
{
    public MeshRenderer MyMeshFilter = null!;

    /// <summary>Each point brings its own side vector.</summary>
    public bool UseRight;

    public float StartWidth = 1f;
    public float EndWidth = 1f;
    public bool UseWidthCurve;
    public Curve WidthCurve = Curve.Ease(1f, 0f);
    public bool SetUVByLength;
    public float UVLengthScale = 0.5f;
    public float UVYScale = 0.5f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public bool UseGradient;
    public Gradient Gradient = new();
    public bool ShouldReverseIndices;

    /// <summary>How many points behind a newly set one are smoothed.</summary>
    public int SmoothCount;

    /// <summary>Leaves the side vector unnormalised, so the ribbon narrows where it climbs.</summary>
    public bool ForceYOffsetToZero;

    /// <summary>Lays every cross-section along x, widened for the slant. The line must advance along z.</summary>
    public bool ForceDirectionToForward;

    public MeshRenderer MeshRenderer = null!;
    /// <summary>
    /// Change this through PositionCount or SetVertexCount, which keep it within the length of the
    /// lists; a direct write resizes nothing.
    /// </summary>
    [Transient] public int PointCount;

    /// <summary>The U of the points that were trimmed away, which keeps the texture from sliding.</summary>
    public float AccumulatedUVLength;

    /// <summary>Raised with the mesh before each trim.</summary>
    public readonly SafeEvent<Mesh?> OnBeforeClearMesh = new();

    /// <summary>
    /// Created by the first UpdateMesh that has two points, then refilled on later updates.
    /// </summary>
    [Transient] private Mesh? _generatedMesh;
    [Transient] private readonly List<Vector3> _points = [];
    [Transient] private readonly List<Vector3> _right = [];

    public int PositionCount
    {
        get => PointCount;
        set => SetVertexCount(value);
    }

    public int SortingOrder
    {
        get => MeshRenderer.SortingOrder;
        set => MeshRenderer.SortingOrder = value;
    }

    /// <summary>Beyond the capacity, it becomes twice the count; below it, an exact fit. The mesh is not rebuilt.</summary>
    public void SetVertexCount(int count)
    {
        PointCount = Math.Max(count, 0);
        // From empty, a count of 3 gives a capacity of 6; a count of 4 after that cuts it to 4.
        int capacity = PointCount > _points.Count ? 2 * PointCount : PointCount;
        Resize(_points, capacity);
        Resize(_right, capacity);
    }

    /// <summary>
    /// When UseRight is set, the zero side vector given here makes the ribbon shrink to no width at
    /// this point.
    /// </summary>
    public void AddPosition(Vector3 position) => AddPosition(position, Vector3.Zero);

    public void AddPosition(Vector3 position, Vector3 right)
    {
        SetVertexCount(PointCount + 1);
        if (UseRight)
        {
            // This must be stored before SetPosition, which rebuilds the mesh and reads it.
            _right[PointCount - 1] = right;
        }

        SetPosition(PointCount - 1, position);
    }

    public void SetPosition(int index, Vector3 position)
    {
        _points[index] = position;
        SmoothBehind(index);
        UpdateMesh();
    }

    public int GetPositions(Vector3[] path)
    {
        // Only the points in use are copied, not the spare ones. The path must have room for
        // PointCount items, or CopyTo throws.
        _points.CopyTo(0, path, 0, PointCount);
        return PointCount;
    }

    public void Clear()
    {
        // With no ribbon left to continue, a texture laid by length starts again from 0.
        AccumulatedUVLength = SetUVByLength ? 0f : AccumulatedUVLength;
        SetVertexCount(0);
        UpdateMesh();
    }

    /// <summary>Keeps the newest points.</summary>
    public void ClearToLastCount(int count)
    {
        count = Math.Max(count, 0);
        int dropped = PointCount - count;
        if (dropped <= 0)
        {
            return;
        }

        // Listeners are called while the points and the mesh still hold the untrimmed ribbon. The
        // mesh is null if none was ever built.
        OnBeforeClearMesh.Invoke(_generatedMesh);
        // This must run before the points are removed. With points at 0, 2, 4 and 6 along a line
        // and two kept, the dropped lengths are 2 and 2; at a scale of 0.5 that adds 2, the U the
        // point at 4 already had. When all points are dropped there is one gap fewer than points,
        // hence the minimum.
        for (int i = 1; SetUVByLength && i <= Math.Min(dropped, PointCount - 1); i++)
        {
            AccumulatedUVLength += Vector3.Distance(_points[i - 1], _points[i]) * UVLengthScale;
        }

        _points.RemoveRange(0, dropped);
        _right.RemoveRange(0, dropped);
        SetVertexCount(count);
        UpdateMesh();
    }

    public void UpdateMesh()
    {
        _generatedMesh = _generatedMesh.OrNull();
        // WriteTriangles appends, so it relies on the previous triangles being gone.
        _generatedMesh?.Clear();
        if (PointCount < 2)
        {
            // One point makes no ribbon. An already generated mesh stays in use, emptied; without
            // one, the renderer's mesh is set to null.
            MyMeshFilter.Mesh = _generatedMesh is null ? null : MyMeshFilter.Mesh;
            return;
        }

        Mesh mesh = _generatedMesh ??= new Mesh { Name = "CustomLineRendererMesh" };
        WritePositions(mesh);
        WriteTriangles(mesh);
        WriteUvs(mesh);
        RebuildMeshColors();
        mesh.RecalculateNormals();
        // A mesh the renderer already has is left in place, so the generated one is assigned only
        // when there is none.
        MyMeshFilter.Mesh = MyMeshFilter.Mesh.OrNull() ?? mesh;
    }

    /// <summary>
    /// Can be called alone after a colour change, without rebuilding the shape, but needs a mesh
    /// from an earlier UpdateMesh. Both edges get the same colour at each point; three points take
    /// theirs at 0, 0.5 and 1.
    /// </summary>
    public void RebuildMeshColors()
    {
        if (PointCount <= 1)
        {
            return;
        }

        if (!_generatedMesh.Exists())
        {
            Log.Error("Mesh is null", this);
            return;
        }

        Span<PackedColor> colors = Blank(_generatedMesh.Colors, 2 * _points.Count);
        for (int i = 0; i < PointCount; i++)
        {
            float t = Spacing.Fraction(i, PointCount);
            colors[i] = colors[PointCount + i] = UseGradient ? Gradient.Evaluate(t) : Color.Mix(StartColor, EndColor, t);
        }
    }

    protected override void WhenLoaded()
    {
        MyMeshFilter = Owner.Require<MeshRenderer>();
        // Emptying the renderer lets UpdateMesh put the generated mesh there.
        MyMeshFilter.Mesh = null;
        MeshRenderer ??= MyMeshFilter;
    }

    /// <summary>
    /// The mesh was created by this component, so it is destroyed along with it.
    /// </summary>
    protected override void WhenDestroyed() => Scene.Destroy(_generatedMesh);

    private static void Resize(List<Vector3> list, int count)
    {
        int kept = Math.Min(list.Count, count);
        // SetCount does not zero the items it adds, so everything past the kept ones is cleared
        // next. When shrinking, that range is empty.
        CollectionsMarshal.SetCount(list, count);
        CollectionsMarshal.AsSpan(list)[kept..].Clear();
    }

    private static Span<T> Blank<T>(MeshChannel<T> channel, int count) where T : unmanaged
    {
        Span<T> items = channel.Edit(count);
        items.Clear();
        return items;
    }

    /// <summary>Moves each point to the middle of where its neighbours were before any of them moved.</summary>
    private void SmoothBehind(int index)
    {
        Vector3 ahead = _points[index];
        // Runs from the newest point back, so the point before is still unmoved, and ahead carries
        // the old value of the one after. With 0, 2, 6, 8 and a SmoothCount of 2, setting the last
        // gives 0, 3, 5, 8. Point 0 and the new point never move here.
        for (int i = index - 1; i >= Math.Max(index - SmoothCount, 1); i--)
        {
            (ahead, _points[i]) = (_points[i], (ahead + _points[i - 1]) / 2f);
        }
    }

    private void WritePositions(Mesh mesh)
    {
        // The right edge starts at PointCount, not at the capacity, so the spare vertices lie
        // together at the end. Triangles, UVs and colours rely on the same layout.
        Span<Vector3> positions = Blank(mesh.Positions, 2 * _points.Count);
        for (int i = 0; i < PointCount; i++)
        {
            Vector3 toEdge = ToLeftEdge(i);
            (positions[i], positions[PointCount + i]) = (_points[i] + toEdge, _points[i] - toEdge);
        }
    }

    private Vector3 ToLeftEdge(int index)
    {
        // The direction spans both neighbours, which turns the cross-section gradually at a
        // corner. Clamping the indices makes each end use its single neighbour.
        Vector3 direction = (_points[Math.Min(index + 1, PointCount - 1)] - _points[Math.Max(index - 1, 0)]).Normalized;
        float t = Spacing.Fraction(index, PointCount);
        float halfWidth = (UseWidthCurve ? WidthCurve.Evaluate(t) : Scalar.Mix(StartWidth, EndWidth, t)) / 2f;
        if (ForceDirectionToForward)
        {
            // Dividing by the forward part keeps the width measured across the line: for a
            // direction of (0.6, 0, 0.8), a half width of 1 becomes 1.25. A Z of 0 would divide by
            // zero, so the width then stays as it is.
            halfWidth = direction.Z == 0f ? halfWidth : halfWidth / direction.Z;
            direction = Vector3.Forward;
        }

        var left = new Vector3(-direction.Z, 0f, direction.X);
        // A supplied side vector wins over the computed one. It is negated to point left and not
        // normalised, so its length scales the width.
        return (UseRight ? -_right[index] : ForceYOffsetToZero ? left : left.Normalized) * halfWidth;
    }

    private void WriteTriangles(Mesh mesh)
    {
        for (int left = 0; left < PointCount - 1; left++)
        {
            int right = PointCount + left;
            if (ShouldReverseIndices)
            {
                mesh.Triangles.Append(left, right, left + 1, right, right + 1, left + 1);
            }
            else
            {
                mesh.AddQuad(left, left + 1, right, right + 1);
            }
        }

        int used = mesh.Triangles.Count;
        // The index count is fixed by the capacity, and the unused tail is set to 0, giving
        // triangles without area. Three points with a capacity of 6 and reversed indices use 12 of
        // 30.
        mesh.Triangles.Edit(6 * (_points.Count - 1))[used..].Clear();
    }

    private void WriteUvs(Mesh mesh)
    {
        Span<Vector2> uvs = Blank(mesh.Uvs, 2 * _points.Count);
        float distance = 0f;
        for (int i = 0; i < PointCount; i++)
        {
            // For the first point this measures the distance to itself, so U starts at exactly
            // AccumulatedUVLength.
            distance += Vector3.Distance(_points[Math.Max(i - 1, 0)], _points[i]);
            float u = SetUVByLength ? distance * UVLengthScale + AccumulatedUVLength : Spacing.Fraction(i, PointCount);
            // V runs in opposite directions in the two modes: by length the left edge has UVYScale
            // and the right 0, otherwise the reverse.
            uvs[i] = new Vector2(u, SetUVByLength ? UVYScale : 0f);
            uvs[PointCount + i] = new Vector2(u, SetUVByLength ? 0f : UVYScale);
        }
    }
}
