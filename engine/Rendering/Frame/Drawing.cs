namespace Vantorel.Engine;

/// <summary>The drawing of a frame: each camera with its image effects, then the overlays.</summary>
public static class Drawing
{
    private static readonly DrawList View = new();
    private static readonly OverlayList Flat = new();
    private static readonly List<IOverlay> Overlays = [];
    private static PicturePair _drawn = new();
    private static PicturePair _standIn = new();

    static Drawing() => Shutdown.Register(() =>
    {
        Overlays.Clear();
        Repeated.Clear();
        (_drawn, _standIn) = (new(), new());
    });

    /// <summary>Whether this frame's picture is wanted. Work that only feeds the picture may be skipped when it is not.</summary>
    public static bool IsFrameDrawn => Host.Current.Graphics is { WantsFrame: true };

    internal static List<RepeatedDraw> Repeated { get; } = [];

    public static void AddOverlay(IOverlay overlay)
    {
        if (!Overlays.Contains(overlay))
            Overlays.Add(overlay);
    }

    /// <summary>
    /// Draws a sub-mesh many times in this frame, in one call. The material's shader places each copy, usually from an
    /// <see cref="InstanceBuffer"/>; no more copies are drawn than that holds.
    /// </summary>
    /// <param name="bounds">The world box around all copies, for culling.</param>
    public static void Repeat(Mesh? mesh, int subMesh, Material? material, int count, Bounds bounds, int layer = 0)
    {
        if (count > 0)
            Repeated.Add(new RepeatedDraw(mesh, subMesh, material, count, bounds, layer));
    }

    internal static void RunFrame()
    {
        var graphics = IsFrameDrawn ? Host.Current.Graphics : null;

        // Image effects are game code, so they run in every frame; on a single pixel when nobody is looking.
        var pictures = graphics is null ? _standIn : _drawn;
        pictures.Resize(graphics?.PictureSize ?? Int2.One);
        Camera.SortLive();
        if (graphics is not null && Camera.Live is [] or [{ Background: CameraBackground.None }, ..])
            pictures.Current.Clear(Color.Black);
        for (var i = 0; i < Camera.Live.Count; i++)
        {
            var camera = Camera.Live[i];
            if (graphics is not null && camera.CanSee)
            {
                View.Collect(camera);
                graphics.Draw(View, pictures.Current);
            }
            pictures.ApplyEffects(camera);
        }
        Repeated.Clear();
        if (graphics is null)
            return;
        CollectOverlays();
        graphics.Draw(Flat, pictures.Current);
        graphics.Present(pictures.Current);
    }

    /// <summary>A stable sort that makes no garbage, and is quick on a list that is in order already.</summary>
    internal static void SortByOrder<T>(List<T> items, Func<T, float> orderOf)
    {
        for (var next = 1; next < items.Count; next++)
        {
            for (var i = next; i > 0 && orderOf(items[i - 1]) > orderOf(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }

    private static void CollectOverlays()
    {
        SortByOrder(Overlays, static overlay => overlay.OverlayOrder);
        Flat.Calls.Clear();
        for (var i = 0; i < Overlays.Count; i++)
        {
            var overlay = Overlays[i];
            Flat.Clip = null;
            try
            {
                overlay.Submit(Flat);
            }
            catch (Exception exception)
            {
                Log.Error(exception, overlay);
            }
        }
        Flat.Calls.Finish();
    }

    internal readonly record struct RepeatedDraw(
        Mesh? Mesh, int SubMesh, Material? Material, int Count, Bounds Bounds, int Layer);
}
