namespace Vantorel.Engine;

public enum CanvasMode
{
    /// <summary>Over everything that cameras draw. World positions on it are screen pixels.</summary>
    Screen,

    /// <summary>In the world, filling a camera's view at a distance. Without a camera it is a screen canvas.</summary>
    Camera,

    /// <summary>In the world, wherever its transform puts it.</summary>
    World,
}

/// <summary>
/// Shows the graphics on and below its object, later ones over earlier ones. Disabling it hides them all, nested canvases
/// included, and lets the pointer through, while their components keep running. A nested canvas follows its root's mode.
/// </summary>
public sealed class UiCanvas : Component, IArranger
{
    [Transient] private CanvasMesh? _mesh;
    [Transient] private (Vector2 ExtraSize, Vector3 Scale)? _beforeFitting;

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            FitIfLoaded();
        }
    }

    /// <summary>
    /// Higher orders lie on top, and among equals the canvas that entered the scene later. A nested canvas with order 0 keeps
    /// its place in its parent's order; any other order lifts it out, and out of any clipping.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The camera that a camera canvas fills, and through which a world canvas is pointed at (by default the main one).
    /// </summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            FitIfLoaded();
        }
    }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float PlaneDistance
    {
        get;
        set
        {
            field = value;
            FitIfLoaded();
        }
    } = 10;

    /// <summary>Whether this canvas and all above it are enabled and active.</summary>
    public bool IsShowing => IsActiveAndEnabled && (Outer?.IsShowing ?? true);

    internal UiCanvas Root => Outer?.Root ?? this;

    /// <summary>Whether it is sorted and drawn by itself, in place of as a part of the canvas around it.</summary>
    internal bool IsLayer => SortOrder != 0 || Outer is null;

    internal bool IsOnScreen =>
        Root is var root && (root.Mode == CanvasMode.Screen || (root.Mode == CanvasMode.Camera && !root.Camera.Exists()));

    /// <summary>The camera through which the pointer reaches this canvas; null on the screen.</summary>
    internal Camera? Viewer => IsOnScreen ? null : Root.Camera.OrNull() ?? Camera.Main;

    internal CanvasMesh Mesh => _mesh ??= new CanvasMesh();

    private UiCanvas? Outer => Owner.Transform.Parent?.Owner.GetInParents<UiCanvas>();

    bool IArranger.ArrangeIfChanged() => Fit();

    internal override void WhenReparented() => FitIfLoaded();

    protected override void WhenLoaded() => Fit();

    protected override void WhenEnabled()
    {
        CanvasLayers.Enabled.Add(this);
        UiLayout.Arrangers.Add(this);
    }

    protected override void WhenDisabled()
    {
        CanvasLayers.Enabled.Remove(this);
        UiLayout.Arrangers.Remove(this);
    }

    protected override void WhenDestroyed() => _mesh?.Release();

    private void FitIfLoaded()
    {
        if (HasLoaded)
            Fit();
    }

    /// <summary>Makes a root canvas cover the screen or its camera's view. True when that changed its size.</summary>
    private bool Fit()
    {
        if (Owner.Transform is not UiRect rect)
            return false;
        if (Mode == CanvasMode.World || Outer is not null)
            return Unfit(rect);
        _beforeFitting ??= (rect.ExtraSize, rect.LocalScale);
        var pixelsPerUnit = Owner.Get<UiScaler>()?.Factor ?? 1;
        var resized = UiLayout.Fit(rect, UiFit.Both, GameScreen.Size / pixelsPerUnit);
        var pivot = GameScreen.Size * rect.Pivot;
        if (IsOnScreen)
        {
            Pose(rect, pivot.XY0, Quaternion.Identity, pixelsPerUnit);
            return resized;
        }
        var position = Camera!.ScreenToWorld(pivot.WithZ(PlaneDistance));
        var screenAbove = Camera.ScreenToWorld((pivot + new Vector2(0, GameScreen.Height)).WithZ(PlaneDistance));
        Pose(rect, position, Camera.Owner.Transform.Rotation, Vector3.Distance(position, screenAbove) / rect.Size.Y);
        return resized;
    }

    /// <summary>A pooled element may be a root before it goes under a canvas, and must not stay screen-sized.</summary>
    private bool Unfit(UiRect rect)
    {
        if (_beforeFitting is not { } before)
            return false;
        (rect.ExtraSize, rect.LocalScale) = before;
        _beforeFitting = null;
        return true;
    }

    private static void Pose(UiRect rect, Vector3 position, Quaternion rotation, float scale)
    {
        if (rect.Position != position || rect.Rotation != rotation)
            rect.SetPose(position, rotation);
        var inherited = Vector3.Abs(rect.Parent?.WorldScale ?? Vector3.One);
        var localScale = new Vector3(scale) / Vector3.Max(inherited, new Vector3(1e-6f));
        if (rect.LocalScale != localScale)
            rect.LocalScale = localScale;
    }
}
