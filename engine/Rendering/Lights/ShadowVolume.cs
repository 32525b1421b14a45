namespace Vantorel.Engine;

/// <summary>
/// The box, seen from the sun, that a camera's shadow map covers. It moves in whole texels and changes its size only rarely,
/// so that the edges of shadows stand still while the camera moves and turns.
/// </summary>
public sealed class ShadowVolume
{
    /// <summary>Texels along each side of the shadow map.</summary>
    public const int Resolution = 1536;

    /// <summary>The room left for turning and zooming when the size is chosen, as a factor.</summary>
    private const float Headroom = 1.15f;

    private const float MostWaste = 1.6f;
    private const float FloorMargin = 1f;

    private Matrix4x4 _worldToSun;
    private Frustum _view;
    private Vector3 _shadowReach;
    private Bounds _receivers;
    private float _floor;
    private float _side;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The side of one texel in the world.</summary>
    public float TexelSize => _side / Resolution;

    /// <summary>How far in front of the camera shadows end.</summary>
    public float Distance { get; private set; }

    /// <param name="floor">No shadow is needed below this height. For a camera that looks down, that is most of its view.</param>
    internal void Fit(Camera camera, Vector3 sunDirection, float floor)
    {
        Distance = MathF.Max(MathF.Min(Lighting.ShadowDistance, camera.Far), camera.Near + 1f);
        _worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(sunDirection).Inverted);
        _floor = floor;
        _receivers = ViewAbove(camera, floor - FloorMargin) ?? ViewAbove(camera, float.MinValue) ?? default;
        _view = camera.Frustum;
        _shadowReach = sunDirection * Distance;

        var needed = MathF.Max(_receivers.Size.X, _receivers.Size.Y);
        if (!(_side >= needed && _side <= needed * MostWaste))
            _side = needed * Headroom;
        var centre = new Vector3(Vector2.Round(_receivers.Center.XY / TexelSize) * TexelSize, _receivers.Center.Z);

        // Casters nearer to the sun than the box are flattened onto its front as they are drawn, so it needs no room for them.
        WorldToClip = _worldToSun * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2f / _side, 2f / _side, 2f / (_receivers.Size.Z + 1f));
    }

    /// <summary>Whether something inside a box could throw its shadow into view.</summary>
    internal bool IsShadedBy(in Bounds caster)
    {
        if (caster.Max.Y <= _floor)
            return false;
        var seen = caster.Transformed(_worldToSun);
        var gap = Vector3.Abs(seen.Center - _receivers.Center) - seen.Extents - _receivers.Extents;
        return gap.X <= 0f && gap.Y <= 0f && seen.Min.Z <= _receivers.Max.Z
            && _view.Touches(new Bounds(caster.Center + _shadowReach * 0.5f, caster.Size + Vector3.Abs(_shadowReach)));
    }

    /// <summary>
    /// The box, as the sun sees it, around the part of the shadowed view that lies above a height; null if none does.
    /// </summary>
    private Bounds? ViewAbove(Camera camera, float height)
    {
        // The three bits of a corner's number say left or right, bottom or top, near or far; an edge flips one of them.
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = camera.ViewToWorld(new Vector3(i & 1, (i >> 1) & 1, i < 4 ? camera.Near : Distance));

        Bounds? box = null;
        for (var i = 0; i < corners.Length; i++)
        {
            for (var bit = 1; bit < corners.Length && corners[i].Y >= height; bit *= 2)
            {
                Vector3 from = corners[i], to = corners[i ^ bit];
                Include(from);
                if (to.Y < height)
                    Include(Vector3.Mix(from, to, Scalar.InverseMix(from.Y, to.Y, height)));
            }
        }
        return box;

        void Include(Vector3 point)
        {
            var seen = Vector3.Transform(point, _worldToSun);
            box = box?.Including(seen) ?? new Bounds(seen, Vector3.Zero);
        }
    }
}
