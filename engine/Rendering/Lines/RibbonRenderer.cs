using System.Runtime.InteropServices;

namespace Vantorel.Engine;

public enum RibbonFacing
{
    /// <summary>Always shows its full width, like a rope.</summary>
    Camera,

    /// <summary>Lies level, like a stroke painted on the ground.</summary>
    Up,

    /// <summary>Lies in its object's xy plane.</summary>
    Object,
}

/// <summary>
/// What lines and trails share: a ribbon through points, with a width and a colour that change from start to end.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>
    /// Long pieces are split at least this finely, so that a curve or a gradient shows on a line of few points.
    /// </summary>
    private const int StepsOverLength = 16;

    [Transient] private readonly RibbonStrip _strip = new();
    [Transient] private readonly List<Knot> _knots = [];
    [Transient] private Mesh? _mesh;
    private Gradient _gradient = new();

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width from the start (0) to the end (1).</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>The colour from the start (0) to the end (1). Setting it takes a copy.</summary>
    public Gradient Gradient
    {
        get => _gradient;
        set => (_gradient.ColorKeys, _gradient.AlphaKeys, _gradient.IsStepped) =
            (value.ColorKeys, value.AlphaKeys, value.IsStepped);
    }

    /// <summary>The colour and alpha of the gradient's first keys.</summary>
    public Color StartColor
    {
        get => _gradient.Evaluate(0);
        set => _gradient.SetStart(value);
    }

    /// <summary>The colour and alpha of the gradient's last keys.</summary>
    public Color EndColor
    {
        get => _gradient.Evaluate(1);
        set => _gradient.SetEnd(value);
    }

    public RibbonFacing Facing { get; set; }

    public bool HasRoundEnds { get; set; }

    /// <summary>Units after which a texture repeats, as for dashes. At 0 it is stretched once over the whole length.</summary>
    public float TileLength { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var knots = CurrentKnots();
            var bounds = new Bounds(knots.IsEmpty ? Owner.Transform.Position : knots[0].Position, default);
            foreach (var knot in knots)
                bounds = bounds.Including(knot.Position);
            var widest = 1f;
            foreach (var key in WidthCurve is null ? [] : WidthCurve.Keys)
                widest = MathF.Max(widest, key.Value);
            return bounds.Expanded(Width * widest);
        }
    }

    private protected override Material DefaultMaterial => SharedMaterials.Translucent;

    protected override void Submit(DrawList list)
    {
        _strip.Clear();
        var knots = CurrentKnots();
        var length = 0f;
        for (var i = 1; i < knots.Length; i++)
            length += Vector3.Distance(knots[i - 1].Position, knots[i].Position);
        if (!(length > 0))
            return;

        Lay(knots, length, list.Camera);
        _strip.CopyTo(_mesh ??= new Mesh { Name = Owner.Name });
        list.Add(_mesh, Material ?? DefaultMaterial, Matrix4x4.Identity);
    }

    protected override void WhenDestroyed() => Scene.DestroyNow(_mesh);

    /// <summary>Passes the ribbon's points to <see cref="AddKnot"/>, from its start to its end.</summary>
    private protected abstract void CollectKnots();

    /// <param name="isJoined">Whether the ribbon is drawn from the point before to this one.</param>
    private protected void AddKnot(Vector3 worldPosition, bool isJoined = true)
    {
        if (worldPosition.IsFinite() && (_knots.Count == 0 || !worldPosition.IsNear(_knots[^1].Position)))
            _knots.Add(new Knot(worldPosition, isJoined && _knots.Count > 0));
    }

    private ReadOnlySpan<Knot> CurrentKnots()
    {
        _knots.Clear();
        CollectKnots();
        return CollectionsMarshal.AsSpan(_knots);
    }

    private static Vector3 HeadingInto(ReadOnlySpan<Knot> knots, int index) =>
        index < knots.Length && knots[index].IsJoined ? (knots[index].Position - knots[index - 1].Position).Normalized : default;

    private void Lay(ReadOnlySpan<Knot> knots, float length, Camera camera)
    {
        var last = knots.Length - 1;
        var isLoop = last > 2 && knots[0].Position.IsNear(knots[last].Position);
        var walked = 0f;
        for (var i = 0; i <= last; i++)
        {
            var incoming = HeadingInto(knots, isLoop && i == 0 ? last : i);
            var outgoing = HeadingInto(knots, isLoop && i == last ? 1 : i + 1);
            var piece = i == 0 ? 0 : Vector3.Distance(knots[i - 1].Position, knots[i].Position);
            var steps = knots[i].IsJoined ? (int)(piece / length * StepsOverLength) : 0;
            for (var step = 1; step < steps; step++)
            {
                var along = piece * step / steps;
                var between = SectionAt(knots[i - 1].Position + incoming * along, walked + along);
                _strip.Add(between, incoming, incoming, isJoined: true);
            }

            walked += piece;
            var section = SectionAt(knots[i].Position, walked);
            _strip.Add(section, incoming, outgoing, knots[i].IsJoined);
            if (HasRoundEnds && incoming.IsNearZero != outgoing.IsNearZero)
                _strip.AddCap(section, incoming - outgoing);
        }

        RibbonStrip.Section SectionAt(Vector3 position, float distance)
        {
            var along = distance / length;
            var width = Width * (WidthCurve?.Evaluate(along) ?? 1);
            var u = TileLength > 0 ? distance / TileLength : along;
            return new(position, FacingAt(position, camera), width, _gradient.Evaluate(along), u);
        }
    }

    private Vector3 FacingAt(Vector3 position, Camera camera) => Facing switch
    {
        RibbonFacing.Up => Vector3.Up,
        RibbonFacing.Object => -Owner.Transform.Forward,
        _ when camera.IsOrthographic => -camera.Owner.Transform.Forward,
        _ => (camera.Owner.Transform.Position - position).Normalized,
    };

    private readonly record struct Knot(Vector3 Position, bool IsJoined);
}
