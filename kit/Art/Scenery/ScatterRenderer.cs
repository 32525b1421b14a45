namespace Vantorel.Kit;

/// <summary>
/// Draws the part of a <see cref="ScatterMap"/> that a camera sees. A map takes two: one that casts shadows draws the near
/// plots, and one that does not draws the rest. Things grow out of the ground as they come into range, small ones last.
/// </summary>
public sealed class ScatterRenderer : EndlessRenderer
{
    /// <summary>A thing is drawn up to this many times its size away.</summary>
    private const float RangePerSize = 75;

    /// <summary>The share of its range over which a thing grows.</summary>
    private const float GrowingShare = 0.15f;

    /// <summary>Units. Bounds the work when the fog is far off.</summary>
    private const float LongestRange = 300;

    /// <summary>Units by which a thing may overhang its plot, and the height of the tallest.</summary>
    private const float Overhang = 7;
    private const float Tallest = 30;

    /// <summary>Shares of the full range, dealt round the things of a plot: far off, a few stand for them all.</summary>
    private static readonly float[] RangeShares = [1, 0.5f, 0.8f, 0.42f, 0.62f];

    private static readonly Vector3 PlotReach = new Vector3(ScatterMap.PlotSize + 2 * Overhang).WithY(Tallest);

    private readonly Material _plain = SharedMaterials.Lit(Color.White);

    public ScatterMap Map { get; set; } = null!;

    protected override void Submit(DrawList list)
    {
        var place = Owner.Transform;
        var eye = place.PointToLocal(list.Camera.Owner.Transform.Position);
        var view = new Frustum(place.LocalToWorld * list.Camera.WorldToClip);
        var range = MathF.Min(Lighting.FogEnd / place.WorldScale.X, LongestRange);
        var shadowRange = Lighting.ShadowDistance / place.WorldScale.X + ScatterMap.PlotSize / 2;
        var first = Int2.Floor((eye.XZ - new Vector2(range)) / ScatterMap.PlotSize);
        var last = Int2.Floor((eye.XZ + new Vector2(range)) / ScatterMap.PlotSize);

        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
            {
                var middle = new Vector3(column + 0.5f, 0, row + 0.5f) * ScatterMap.PlotSize;
                var distance = Vector3.Distance(middle, eye);
                var box = new Bounds(middle.WithY(Tallest / 2), PlotReach);
                if (distance < shadowRange == CastsShadows && distance < range + ScatterMap.PlotSize && view.Touches(box))
                    SubmitPlot(list, Map.In(new Int2(column, row)), view, eye, range);
            }
        }
    }

    private void SubmitPlot(DrawList list, ReadOnlySpan<Placement> things, in Frustum view, Vector3 eye, float fullRange)
    {
        for (var i = 0; i < things.Length; i++)
        {
            ref readonly var thing = ref things[i];
            var range = MathF.Min(thing.Bounds.Size.LargestPart * RangePerSize, fullRange * RangeShares[i % RangeShares.Length]);
            var growth = Scalar.Clamp01((1 - Vector3.Distance(thing.Position, eye) / range) / GrowingShare);

            // A thing just out of view may still throw its shadow into it; one around the camera would blind it.
            var reach = CastsShadows ? thing.Bounds.Expanded(thing.Bounds.Size.Y * 0.7f) : thing.Bounds;
            if (growth == 0 || !view.Touches(reach) || thing.Bounds.Contains(eye))
                continue;
            var pose = Matrix4x4.CreateScale(growth) * thing.Pose * Owner.Transform.LocalToWorld;
            list.Add(thing.Mesh, _plain, pose, tint: thing.Tint);
        }
    }
}
