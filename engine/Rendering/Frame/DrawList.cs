using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>
/// What one camera draws in one frame. Renderers add their geometry; equal opaque draws become one instanced call, and
/// transparent ones are sorted from the back. Anything missing, destroyed, broken, of zero scale or at no finite place
/// is left out.
/// </summary>
public sealed class DrawList
{
    public const int MostPointLights = 8;

    /// <summary>
    /// Things smaller than this share of the screen's height take hard shadows. At their size it does not show, and their many
    /// small triangles are where a software renderer spends most of its time.
    /// </summary>
    private const float LeastSoftShadowSize = 0.06f;

    private readonly List<Light> _pointLights = [];
    private readonly List<(Renderer Renderer, Bounds Bounds, bool IsSeen)> _candidates = [];
    private (float AtEye, float PerMetre) _viewHeight;
    private Vector3 _eye;
    private Vector3 _ahead;
    private Submitter _submitter;

    public Camera Camera { get; private set; } = null!;

    public CallList Surfaces { get; } = new();

    public CallList ShadowCasters { get; } = new();

    public Light? Sun { get; private set; }

    /// <summary>The nearest of those that reach into view.</summary>
    public IReadOnlyList<Light> PointLights => _pointLights;

    /// <summary>Null when there are no shadows.</summary>
    public ShadowVolume? Shadows { get; private set; }

    /// <param name="texture">Takes the place of the material's main texture.</param>
    public void Add(
        Mesh? mesh, Material? material, in Matrix4x4 pose, int subMesh = 0, Color? tint = null, Texture? texture = null)
    {
        var volume = VolumeOf(pose);
        if (volume == 0f || !CanDraw(mesh, subMesh, material))
            return;
        var state = new DrawState(mesh!, subMesh, material!, texture, _submitter.Shadows, volume < 0f, null, _submitter.Repeats);
        Route(state, [new DrawInstance(pose, tint ?? Color.White)]);
    }

    /// <summary>Adds many copies, which are drawn in the order given.</summary>
    public void Add(
        Mesh? mesh, Material? material, ReadOnlySpan<DrawInstance> instances, int subMesh = 0, Texture? texture = null)
    {
        if (!CanDraw(mesh, subMesh, material))
            return;
        var state = new DrawState(mesh!, subMesh, material!, texture, _submitter.Shadows);
        while (!instances.IsEmpty)
        {
            var sound = 0;
            while (sound < instances.Length && VolumeOf(instances[sound].Pose) != 0f)
                sound++;
            if (sound > 0)
                Route(state, instances[..sound]);
            instances = instances[Math.Min(sound + 1, instances.Length)..];
        }
    }

    /// <summary>Gathers what a camera sees, and what casts shadows into its view.</summary>
    public void Collect(Camera camera)
    {
        Camera = camera;
        (_eye, _ahead) = (camera.Owner.Transform.Position, camera.Owner.Transform.Forward);
        _viewHeight = (2f * camera.HalfSizeAt(0f).Y, 2f * (camera.HalfSizeAt(1f).Y - camera.HalfSizeAt(0f).Y));
        var view = camera.Frustum;
        CollectLights(view);
        var floor = CollectCandidates(view);
        Shadows = Sun is { Shadows: not ShadowMode.None } ? camera.FitShadows(Sun, floor) : null;

        Surfaces.Clear();
        ShadowCasters.Clear();
        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(_candidates))
            Submit(candidate.Renderer, candidate.Bounds, candidate.IsSeen);
        _candidates.Clear();
        foreach (var draw in Drawing.Repeated)
        {
            if (!camera.VisibleLayers.Contains(draw.Layer) || !view.Touches(draw.Bounds))
                continue;
            _submitter = new Submitter(draw.Bounds, IsSeen: true, CastsShadows: false, ShadowMode.Hard, 0, draw.Count);
            Add(draw.Mesh, draw.Material, Matrix4x4.Identity, draw.SubMesh);
        }
        Surfaces.Finish();
        ShadowCasters.Finish();
    }

    internal static bool CanDraw(Mesh? mesh, int subMesh, Material? material) =>
        mesh is not null && mesh.CanDraw(subMesh) && material.Exists();

    /// <summary>How a pose scales volumes: negative if it mirrors, and 0 if it is not finite.</summary>
    private static float VolumeOf(in Matrix4x4 pose)
    {
        var volume = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3());
        return float.IsFinite(volume + Vector4.Sum(pose.W)) ? volume : 0f;
    }

    private void CollectLights(in Frustum view)
    {
        Sun = null;
        _pointLights.Clear();
        foreach (var light in Light.Live)
        {
            if (light.Kind == LightKind.Sun && (Sun is null || light.Intensity > Sun.Intensity))
                Sun = light;
            else if (light.Kind == LightKind.Point && light.Reaches(view))
                KeepIfNear(light);
        }
    }

    private void KeepIfNear(Light light)
    {
        var place = _pointLights.Count;
        while (place > 0 && DistanceTo(_pointLights[place - 1]) > DistanceTo(light))
            place--;
        _pointLights.Insert(place, light);
        if (_pointLights.Count > MostPointLights)
            _pointLights.RemoveAt(MostPointLights);

        float DistanceTo(Light other) => Vector3.DistanceSquared(other.Owner.Transform.Position, _eye);
    }

    /// <summary>Returns the height of the lowest thing in view that a shadow could fall on.</summary>
    private float CollectCandidates(in Frustum view)
    {
        var floor = float.MaxValue;
        var layers = Camera.VisibleLayers;
        foreach (var renderer in Renderer.Live)
        {
            if (!layers.Contains(renderer.Owner.Layer) || !renderer.TryGetBounds(out var bounds))
                continue;
            var isSeen = view.Touches(bounds);
            if (isSeen || renderer.CastsShadows)
                _candidates.Add((renderer, bounds, isSeen));
            if (isSeen && renderer.ReceivesShadows && bounds.Min.Y < floor)
                floor = bounds.Min.Y;
        }
        return floor;
    }

    private void Submit(Renderer renderer, in Bounds bounds, bool isSeen)
    {
        var casts = renderer.CastsShadows && Shadows is { } shadows && shadows.IsShadedBy(bounds);
        if (!isSeen && !casts)
            return;
        var received = renderer.ReceivesShadows ? ShadowsOn(bounds) : ShadowMode.None;
        _submitter = new Submitter(bounds, isSeen, casts, received, renderer.SortingOrder);
        renderer.SubmitTo(this);
    }

    private ShadowMode ShadowsOn(in Bounds bounds)
    {
        var viewHeight = _viewHeight.AtEye + _viewHeight.PerMetre * DistanceAhead(bounds);
        var isLarge = bounds.Size.LargestPart > LeastSoftShadowSize * viewHeight;
        return isLarge && Sun is { Shadows: ShadowMode.Soft } ? ShadowMode.Soft : ShadowMode.Hard;
    }

    private float DistanceAhead(in Bounds bounds) => Vector3.Dot(bounds.Center - _eye, _ahead);

    private void Route(in DrawState state, ReadOnlySpan<DrawInstance> instances)
    {
        var queue = state.Material.EffectiveQueue;
        var isOpaque = queue <= Material.LastOpaqueQueue;
        if (_submitter.CastsShadows && isOpaque)
            ShadowCasters.AddUnordered(state with { Shadows = ShadowMode.None }, instances, 0, 0f);
        if (!_submitter.IsSeen)
            return;

        var band = (isOpaque ? 0L : 1L << 60) + ((long)_submitter.SortingOrder << 20) + queue;
        var distance = DistanceAhead(_submitter.Bounds);
        if (!isOpaque)
            Surfaces.AddOrdered(state, instances, band, -distance);
        else if (_submitter.SortingOrder != 0 || state.Repeats > 0)
            Surfaces.AddOrdered(state, instances, band, distance);
        else
            // Near and small things go first and the ground last, so that most hidden pixels are never shaded.
            Surfaces.AddUnordered(state, instances, band, distance + Vector3.Sum(_submitter.Bounds.Size));
    }

    /// <summary>What holds for everything that the current renderer adds.</summary>
    private readonly record struct Submitter(
        Bounds Bounds, bool IsSeen, bool CastsShadows, ShadowMode Shadows, int SortingOrder, int Repeats = 0);
}
