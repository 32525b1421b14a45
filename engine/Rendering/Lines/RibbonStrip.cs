namespace Vantorel.Engine;

/// <summary>
/// The geometry of a line or a trail: two vertices across each point. Its buffers are kept from frame to frame.
/// </summary>
internal sealed class RibbonStrip
{
    /// <summary>How many times wider a sharp corner may be drawn so that the edges on both sides stay parallel.</summary>
    private const float LongestMitre = 2;

    private const int CapSteps = 6;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<PackedColor> _colors = [];
    private readonly List<int> _triangles = [];
    private Vector3 _lastSide;
    private int _lastPair;

    /// <summary>
    /// The ribbon where it passes a point. <paramref name="Facing"/> is the direction from which it shows in full.
    /// </summary>
    public readonly record struct Section(Vector3 Position, Vector3 Facing, float Width, Color Color, float U);

    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colors.Clear();
        _triangles.Clear();
    }

    /// <summary>
    /// Carries the strip through a section. The directions are unit vectors, or zero where the strip starts or ends.
    /// </summary>
    public void Add(in Section section, Vector3 incoming, Vector3 outgoing, bool isJoined)
    {
        var heading = (incoming + outgoing).Normalized;
        var side = Vector3.Cross(heading, section.Facing).Normalized;
        _lastSide = side = side.IsNearZero ? _lastSide : side;

        var straightness = Vector3.Dot(heading, outgoing.IsNearZero ? incoming : outgoing);
        var offset = side * (section.Width / 2 / MathF.Max(straightness, 1 / LongestMitre));
        var first = _positions.Count;
        AddVertex(section, offset, v: 1);
        AddVertex(section, -offset, v: 0);
        if (isJoined)
            _triangles.AddRange(_lastPair, first, _lastPair + 1, _lastPair + 1, first, first + 1);
        _lastPair = first;
    }

    /// <summary>Adds a half disc that bulges from a section in a direction.</summary>
    public void AddCap(in Section section, Vector3 outward)
    {
        var side = Vector3.Cross(outward, section.Facing).Normalized;
        var center = _positions.Count;
        AddVertex(section, default, v: 0.5f);
        for (var step = 0; step <= CapSteps; step++)
        {
            var (sin, cos) = float.SinCosPi((float)step / CapSteps);
            AddVertex(section, (side * cos + outward * sin) * (section.Width / 2), v: 0.5f + cos / 2);
            if (step > 0)
                _triangles.AddRange(center, center + step, center + step + 1);
        }
    }

    public void CopyTo(Mesh mesh)
    {
        mesh.Positions.Set(_positions);
        mesh.Normals.Set(_normals);
        mesh.Uvs.Set(_uvs);
        mesh.Colors.Set(_colors);
        mesh.Triangles.Set(_triangles);
    }

    private void AddVertex(in Section section, Vector3 offset, float v)
    {
        _positions.Add(section.Position + offset);
        _normals.Add(section.Facing);
        _uvs.Add(new Vector2(section.U, v));
        _colors.Add(section.Color);
    }
}
