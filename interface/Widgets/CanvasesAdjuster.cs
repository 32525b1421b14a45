/// <summary>
/// Turns the scene's screen canvases into camera canvases and back, so that a camera can capture the interface.
/// </summary>
public static class CanvasesAdjuster
{
    /// <summary>
    /// Multiplies the camera's near distance: 0.3 puts the canvases at 0.33, just far enough not to
    /// be clipped.
    /// </summary>
    private const float JustBehindNearPlane = 1.1f;

    /// <summary>
    /// The four arrays are parallel: entry i of each belongs to canvas i. Restoring therefore needs
    /// the same allCanvases that ForceCameraRenderMode used, with no new scan between the two.
    /// </summary>
    private static UiCanvas[]? allCanvases;
    private static bool[] canvasModified = [];
    private static Camera?[] originalRenderCameras = [];
    private static float[] originalCanvasPlaneDistances = [];

    /// <summary>
    /// With canvasModified empty, a restore after shutdown loops over nothing and does not reach
    /// the null canvas list.
    /// </summary>
    static CanvasesAdjuster() => Shutdown.Register(() => (allCanvases, canvasModified, originalRenderCameras) = (null, [], []));

    public static void SetupIfNecessary()
    {
        // Scans again once a remembered canvas no longer exists. Canvases added since the last
        // scan go unnoticed, and need a call to Setup.
        if (allCanvases is null || !Array.TrueForAll(allCanvases, canvas => canvas.Exists()))
            Setup();
    }

    public static void Setup() =>
        allCanvases = Scene.Roots.Aggregate(
            Array.Empty<UiCanvas>(), (found, root) =>
                found.CombineWith([.. root.GetAllInChildren<UiCanvas>(includeInactive: true)]));

    public static T[] CombineWith<T>(this T[] a, T[] b) => [.. a, .. b];

    public static bool AnyOverlayCameras()
    {
        SetupIfNecessary();
        return Array.Exists(allCanvases!, canvas => canvas.Mode == CanvasMode.Screen);
    }

    public static void ForceCameraRenderMode(Camera camera)
    {
        SetupIfNecessary();
        // Everything is recorded before the first switch, since Switch overwrites all three
        // values. Restore before calling this again, because a second call would record the
        // switched state as the original one.
        canvasModified = Array.ConvertAll(allCanvases!, canvas => canvas.Mode == CanvasMode.Screen);
        originalRenderCameras = Array.ConvertAll(allCanvases!, canvas => canvas.Camera);
        originalCanvasPlaneDistances = Array.ConvertAll(allCanvases!, canvas => canvas.PlaneDistance);
        for (var i = 0; i < canvasModified.Length; i++)
        {
            if (canvasModified[i])
                Switch(allCanvases![i], CanvasMode.Camera, camera, camera.Near * JustBehindNearPlane);
        }
    }

    public static void RestoreOriginalRenderModes()
    {
        for (var i = 0; i < canvasModified.Length; i++)
        {
            // Canvases that were not in screen mode were never switched, so they are passed over.
            if (canvasModified[i])
                Switch(allCanvases![i], CanvasMode.Screen, originalRenderCameras[i], originalCanvasPlaneDistances[i]);
        }
    }

    private static void Switch(UiCanvas canvas, CanvasMode mode, Camera? camera, float planeDistance) =>
        (canvas.Mode, canvas.Camera, canvas.PlaneDistance) = (mode, camera, planeDistance);
}
