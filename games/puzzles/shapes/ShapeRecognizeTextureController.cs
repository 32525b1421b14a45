/// <summary>
/// Scales the strokes of a drawing into a small square bitmap, and reports the stored shape that it matches best.
/// </summary>
public partial class ShapeRecognizeTextureController : Component
{
    public ShapeRecognizeInputController InputController = null!;

    /// <summary>Has no effect: a drawing sits in the bottom left corner of the bitmap.</summary>
    public bool UseCenterOnTexture;
    public int TextureSize = 16;

    /// <summary>1 draws single pixels; any other value draws with <see cref="PixelPaddingArray"/>.</summary>
    public int PixelPadding = 2;
    public bool UseTexture = true;

    // What a pixel adds to a score. It is positive when it is drawn, and true when the stored shape agrees.
    public float TruePositiveMeasure = 1;
    public float FalsePositiveMeasure = -0.5f;
    public float FalseNegativeMeasure = -0.5f;
    public float TrueNegativeMeasure;

    /// <summary>Has no effect: scoring stops only when <see cref="FinalMeasureThreshold"/> is out of reach.</summary>
    public float QuitMeasureThresholdPercentage = -0.2f;
    public float FinalMeasureThreshold = 0.5f;
    public bool LogAllMeasurements = true;
    public bool LogProcessingTime = true;

    /// <summary>Among equal scores the first wins.</summary>
    public List<ShapeRecognizeDataSO> DataSOList = [];

    public InspectorEvent OnTextureUpdated = new();
    public InspectorEventString OnMeasureFinishSuccess = new();
    public InspectorEvent OnMeasureFinishFail = new();

    [Transient] public Texture? Texture;

    public Int2[] PixelPaddingArray =
    [
        new(0, 0), new(0, 1), new(0, -1), new(0, 2), new(0, -2), new(1, 0), new(-1, 0), new(2, 0), new(-2, 0),
        new(1, 1), new(1, -1), new(-1, 1), new(-1, -1),
    ];

    public Vector2 CurrentMin;
    public Vector2 CurrentMax;

    /// <summary>Laid out as <see cref="ShapeRecognizeDataSO.Pixels"/>.</summary>
    public byte[] CurrentPixels = [];

    private readonly List<List<Vector2>> _currentStrokeList = [];

    /// <summary>Blanks the bitmap. The strokes stay until the first one of the next shape.</summary>
    public void OnClear()
    {
        UpdatePixelArray(isNewShape: true);
        UpdateTexture();
    }

    public void OnStrokeFinished(bool isNewShape)
    {
        if (InputController.CurrentPointList.Count < 2)
        {
            Log.Warning("Stroke with < 2 points - ignored", Owner);
            return;
        }
        if (isNewShape)
            _currentStrokeList.Clear();
        _currentStrokeList.Add([.. InputController.CurrentPointList]);
    }

    public void OnStrokeCalculate()
    {
        ProcessStrokes();
        UpdateTexture();
        Recognize();
    }

    /// <summary>Draws the strokes so far into the bitmap. Without any, it keeps what it holds.</summary>
    public void ProcessStrokes()
    {
        if (_currentStrokeList.Count > 0)
        {
            Rasterize(_currentStrokeList);
            return;
        }
        Log.Warning("No strokes", Owner);
        UpdatePixelArray(isNewShape: false);
    }

    public void UpdatePixelArray(bool isNewShape)
    {
        if (CurrentPixels.Length != TextureSize * TextureSize)
            CurrentPixels = new byte[TextureSize * TextureSize];
        else if (isNewShape)
            Array.Clear(CurrentPixels);
    }

    public void UpdateTexture()
    {
        if (!UseTexture)
            return;
        if (!Texture.Exists() || Texture.Width != TextureSize)
        {
            Scene.Destroy(Texture);
            Texture = new(TextureSize, TextureSize) { Filter = TextureFilter.Point };
        }
        UpdatePixelArray(isNewShape: false);
        var colors = Texture.EditPixels();
        for (var i = 0; i < colors.Length; i++)
            colors[i] = CurrentPixels[i] == 0 ? Color.Black : Color.White;
        OnTextureUpdated.Invoke();
    }

    protected override void WhenStarted()
    {
        InputController.OnClear.AddListener(OnClear);
        InputController.OnStrokeFinished.AddListener(OnStrokeFinished);
        InputController.OnStrokeCalculate.AddListener(OnStrokeCalculate);
    }

    protected override void WhenDestroyed() => Scene.Destroy(Texture);
}
