namespace Vantorel.Engine;

public enum CameraBackground
{
    /// <summary>The scene's sky, or the background colour when there is none.</summary>
    Sky,
    Color,

    /// <summary>The picture of the cameras before this one.</summary>
    None,
}

/// <summary>The extra pictures that a camera keeps for its image effects.</summary>
[Flags]
public enum DepthTextures
{
    None = 0,
    Depth = 1,
    DepthAndNormals = 2,
}

/// <summary>
/// Shows the scene along its object's forward axis; scale is ignored. Screen points are game-screen pixels from the bottom left,
/// view points run from 0 to 1 across the screen, and the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const float Aspect = (float)GameScreen.Width / GameScreen.Height;

    private const float Least = 0.001f;

    [Transient] private readonly ShadowVolume _shadows = new();

    /// <summary>The first enabled camera that is tagged as the main one, or else the first in drawing order.</summary>
    public static Camera? Main =>
        Live.Find(static camera => camera.Owner.HasTag(MainTag)) ?? Live.FirstOrDefault() ?? Scene.Find<Camera>();

    /// <summary>Degrees from the bottom of the screen to the top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    /// <summary>Cameras of greater depth are drawn later.</summary>
    public float Depth { get; set; }

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    public CameraBackground Background { get; set; }

    public Color BackgroundColor { get; set; } = Lighting.DefaultHorizon;

    public DepthTextures DepthTextures { get; set; }

    /// <summary>
    /// Moves the picture's point of view along the camera's own axes, as a shake does, while the transform stays with whatever
    /// drives it. Conversions between points of the screen and of the world leave it out.
    /// </summary>
    [field: Transient]
    public Vector3 Shift { get; set; }

    /// <summary>From the world to the camera's own space.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Owner.Transform.Rotation.Inverted)
        * Matrix4x4.CreateTranslation(-Shift);

    /// <summary>From the camera's space to clip space, where all three axes run from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfSizeAt(1f);
            var near = NearDistance;
            var far = MathF.Max(Far, near + Least);
            var projection = Matrix4x4.CreateScale(1f / half.X, 1f / half.Y, (IsOrthographic ? 2f : far + near) / (far - near));
            projection.M43 = -(IsOrthographic ? far + near : 2f * far * near) / (far - near);
            (projection.M34, projection.M44) = IsOrthographic ? (0f, 1f) : (1f, 0f);
            return projection;
        }
    }

    public Matrix4x4 WorldToClip => View * Projection;

    public Matrix4x4 ClipToWorld => Matrix4x4.Invert(WorldToClip, out var inverse) ? inverse : Matrix4x4.Identity;

    public Frustum Frustum => new(WorldToClip);

    internal static List<Camera> Live { get; } = [];

    internal bool CanSee => float.IsFinite(WorldToClip.GetDeterminant());

    private float NearDistance => IsOrthographic ? Near : MathF.Max(Near, Least);

    public Vector3 WorldToView(Vector3 point)
    {
        var local = Owner.Transform.DirectionToLocal(point - Owner.Transform.Position);
        var distance = MathF.Abs(local.Z) < Least ? Least : local.Z;
        return new Vector3(local.XY / HalfSizeAt(distance) * 0.5f + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewToWorld(Vector3 point)
    {
        var local = new Vector3((point.XY * 2f - Vector2.One) * HalfSizeAt(point.Z), point.Z);
        return Owner.Transform.Position + Owner.Transform.DirectionToWorld(local);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToView(point) * new Vector3(GameScreen.Size, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewToWorld(point / new Vector3(GameScreen.Size, 1f));

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var slope = IsOrthographic ? Vector2.Zero : (screenPoint / GameScreen.Size * 2f - Vector2.One) * HalfSizeAt(1f);
        var start = ScreenToWorld(new Vector3(screenPoint, NearDistance));
        return new Ray(start, Owner.Transform.DirectionToWorld(new Vector3(slope, 1f)));
    }

    /// <summary>Half the width and height of what shows at a distance.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        var height = IsOrthographic
            ? MathF.Max(OrthographicSize, Least)
            : distance * MathF.Tan(Scalar.Radians(Scalar.Clamp(FieldOfView, Least, 179f)) * 0.5f);
        return new Vector2(height * Aspect, height);
    }

    internal static void SortLive() => Drawing.SortByOrder(Live, static camera => camera.Depth);

    internal ShadowVolume FitShadows(Light sun, float floor)
    {
        _shadows.Fit(this, sun.Owner.Transform.Forward, floor);
        return _shadows;
    }

    protected override void WhenEnabled()
    {
        Live.Add(this);
        SortLive();
    }

    protected override void WhenDisabled() => Live.Remove(this);
}
