/// <summary>Lays gradients out as a square grid of lines, from the top left, and frames them with the main camera.</summary>
public class CustomGradientLRDisplay : Component
{
    private static CustomGradientLRDisplay? _instance;

    public static CustomGradientLRDisplay Instance =>
        Scene.Singleton(ref _instance)
            ?? (_instance = Scene.Create("CustomGradientLRDisplay").Add(new CustomGradientLRDisplay()));

    public void PreviewGradientsInScene(List<Gradient> gradients)
    {
        var settings = CustomGradientPreviewData.Instance!;
        // Drops the cached settings so that the next preview loads them again; this call goes on
        // with the reference it already took.
        CustomGradientPreviewData.Unload();
        // The smallest square that holds them all: 5 gradients give 3 columns.
        var columns = Scalar.CeilToInt(MathF.Sqrt(gradients.Count));
        foreach (var (index, gradient) in gradients.Index())
        {
            // Rows are counted from the top and the grid is centred on this object. With 3
            // columns, index 0 lands at (-1, 1) and index 4 at (0, 0).
            var cell = new Vector2(index % columns, columns - 1 - index / columns) - new Vector2((columns - 1) / 2f);
            var preview = Scene.Copy(settings.GradientPreviewTemplate, Owner.Transform);
            preview.Transform.SetPose(Owner.Transform.Position + (cell * settings.Spacing).XY0, Quaternion.Identity);
            Show(gradient, preview.Require<LineRenderer>());
        }

        var camera = Camera.Main!;
        (camera.Background, camera.BackgroundColor, camera.IsOrthographic) = (CameraBackground.Color, Color.Black, true);
        // An orthographic size is half the visible height: 3 rows spaced 1.5 apart take 4.5,
        // rounded up to 5, which gives 2.5.
        camera.OrthographicSize = MathF.Ceiling(settings.Spacing.Y * columns) / 2;
    }

    /// <summary>
    /// Takes the previews along, as they are children of the owner, and WhenDestroyed then clears
    /// _instance.
    /// </summary>
    public void ClearPreview() => Scene.Destroy(Owner);

    protected override void WhenDestroyed()
    {
        Log.Info("Destroyed CustomGradientLRDisplay");
        _instance = null;
    }

    // A line is coloured at its points, so it needs one for each key.
    private static void Show(Gradient gradient, LineRenderer line)
    {
        line.Gradient = gradient.Clone();
        var keys = gradient.ColorKeys.Count;
        // Three keys give heights of -0.5, 0 and 0.5. With fewer, the template's own points stay.
        if (keys >= 3)
            line.SetPoints([.. Enumerable.Range(0, keys).Select(key => new Vector3(0, key / (keys - 1f) - 0.5f, 0))]);
    }
}
