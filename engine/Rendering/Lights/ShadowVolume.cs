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
    private const float Headroom = 1.1f;

    private const float MostWaste = 1.4f;

    private Matrix4x4 _worldToSun;
    private Frustum _view;
    private Vector3 _shadowReach;
    private Bounds _receivers;
    private float _side;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The side of one texel in the world.</summary>
    public float TexelSize => _side / Resolution;

    /// <summary>How far in front of the camera shadows end.</summary>
    public float Distance { get; private set; }

    internal void Fit(Camera camera, Vector3 sunDirection)
    {
        Distance = MathF.Max(MathF.Min(Lighting.ShadowDistance, camera.Far), camera.Near + 1f);
        _worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(sunDirection).Inverted);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = camera.ViewToWorld(new Vector3(i & 1, (i >> 1) & 1, i < 4 ? camera.Near : Distance));
            corners[i] = Vector3.Transform(corner, _worldToSun);
        }
        _receivers = Bounds.Around(corners);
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
        var seen = caster.Transformed(_worldToSun);
        return Vector2.LessThanOrEqualAll(Vector2.Abs((seen.Center - _receivers.Center).XY), (seen.Extents + _receivers.Extents).XY)
            && seen.Min.Z <= _receivers.Max.Z
            && _view.Touches(new Bounds(caster.Center + _shadowReach * 0.5f, caster.Size + Vector3.Abs(_shadowReach)));
    }
}
