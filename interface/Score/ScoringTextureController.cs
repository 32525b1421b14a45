/// <summary>
/// A strip that repeats along a level: a part with values, then an empty part, each divided into sections in proportion to
/// their quants. It turns a position into a score factor.
/// </summary>
public class ScoringTextureController : Component
{
    private static ScoringTextureController? _instance;

    public float ValueUnits = 20;
    public float EmptyUnits = 20;
    public List<ScoringTextureData> ScoringTextureDataList = [];
    public List<ScoringTextureData> EmptyDataList = [];

    // These describe the strip's picture to whoever draws it; the lookups do not read them.
    public Transform? TestSamplingTransform;
    public bool IsHorizontal = true;
    public int TotalSizeQuantIndepedent = 512;
    public int PixelsPerQuant = 32;
    public bool UseSavePanelForPath;
    public Texture? ScoringTexture;
    public UiRect? TextRootTransform;
    public SceneObject? FontTemplate;
    public UiScaler? PreviewCanvasScaler;
    public UiRawImage? RawImage;

    public static ScoringTextureController Instance => Scene.Singleton(ref _instance)!;

    public float GetValueForPosition(float position)
    {
        if (TryFindSection(position, out var section, out _))
            return section.Value;
        Log.Error("Error - Value is outside limit - returning 0", this);
        return 0;
    }

    /// <param name="limits">Where the section starts and ends along the level.</param>
    public void GetScoringSectionDataForPosition(
        float position, out Color c, out float scoringFactor, out string displayText, out Vector2 limits)
    {
        TryFindSection(position, out var section, out limits);
        (c, scoringFactor, displayText) = (section.Color, section.Value, section.DisplayText);
    }

    protected override void WhenLoaded() => _instance = _instance.OrNull() ?? this;

    /// <summary>Without a hit it gives the part's first section and no limits.</summary>
    private bool TryFindSection(float position, out ScoringTextureData hit, out Vector2 limits)
    {
        var along = Scalar.Wrap(position, ValueUnits + EmptyUnits);
        var (sections, length) = (ScoringTextureDataList, ValueUnits);
        if (along > ValueUnits)
            (sections, length, along) = (EmptyDataList, EmptyUnits, along - ValueUnits);

        float total = 0, passed = 0;
        foreach (var section in sections)
            total += section.Quants;
        foreach (var section in sections)
        {
            passed += section.Quants;
            if (along / length > passed / total)
                continue;
            hit = section;
            limits = new Vector2(position - along) + new Vector2(passed - section.Quants, passed) * length / total;
            return true;
        }
        (hit, limits) = (sections.FirstOrDefault() ?? new ScoringTextureData { Value = 0 }, default);
        return false;
    }

    public class ScoringTextureData
    {
        /// <summary>The section's length, relative to the others of its part.</summary>
        public int Quants = 8;

        public float Value = 10;
        public string DisplayText = "";
        public Color Color = Color.White;
    }
}
