/// <summary>A short text that moves, scales and changes colour along curves each time it is enabled, then reports.</summary>
public class FloatingText : Component
{
    /// <summary>
    /// In seconds. At 0 the loop in CRT is skipped, so nothing is divided by it and the text goes
    /// straight to its final look and place.
    /// </summary>
    public float Duration = 1;
    public bool UseUnscaledTime;
    public UiRect RectTransform = null!;

    /// <summary>The path, in the parent's units, unless the end position is overridden.</summary>
    public Vector3 PositionOffset = Vector3.Up;

    public Curve PositionCurve = Curve.Linear();
    public float ScaleAmplitude = 1;
    /// <summary>
    /// Multiplied by ScaleAmplitude, so the constant default holds the text at that size for the
    /// whole flight.
    /// </summary>
    public Curve ScaleCurve = Curve.Constant(1);
    public Gradient Gradient = new();
    public Curve ColorCurve = Curve.Linear();
    public List<UiGraphic> GraphicsToColor = [];

    /// <summary>Shadows and outlines, which take only the alpha.</summary>
    public List<UiEffect> BaseMeshEffectToColorAlpha = [];

    public bool UseNormalJitter;
    public List<Curve> NormalJitterCurvesList = [];
    /// <summary>
    /// One amplitude is drawn from this range for each flight. With the screen percentage flag on
    /// it counts in screen widths: 0.5 on a screen 1000 wide gives 500.
    /// </summary>
    public Vector2 JitterAmplitudeRange = new(0.5f, 1.5f);
    public bool UseJitterAmplitudeAsScreenPercentage = true;

    public UiText? Text;
    public MeshText? MeshText;
    public UiCanvas? MyCanvas;
    public bool ShouldTweenPosition = true;
    public bool CanUseOverrideEndPosition = true;
    public bool ShouldOverrideEndPosition;

    /// <summary>A world position.</summary>
    public Vector3 OverrideEndPosition;

    public readonly InspectorEvent OnStart = new();
    public readonly InspectorEvent OnCompleted = new();
    public readonly SafeEvent<FloatingText> OnCompletedSafe = new();

    /// <summary>For the spawner's own use, such as the coins that this text stands for.</summary>
    public int Amount;

    /// <summary>
    /// The local position without depth: reading drops Z and writing sets it to 0.
    /// </summary>
    public Vector2 Position
    {
        get => RectTransform.LocalPosition.XY;
        set => RectTransform.LocalPosition = value.XY0;
    }

    public void SetText(string text) => TextSlot.Show(Text, MeshText, text);

    public void SetColor(Color c)
    {
        foreach (var graphic in GraphicsToColor)
            graphic.Color = c;
        foreach (var effect in BaseMeshEffectToColorAlpha)
            effect.Color = effect.Color.WithAlpha(c.A);
    }

    /// <summary>Recolours the whole gradient and keeps its fade.</summary>
    public void SetStartingColors(Color c)
    {
        Gradient.ColorKeys = [.. Gradient.ColorKeys.Select(key => (key.Time, c))];
        SetColor(c);
    }

    /// <summary>A copy of a template whose text has not set off yet, even if the template's is authored enabled.</summary>
    internal static FloatingText CopyAtRest(SceneObject template, Vector3 position, Transform? parent)
    {
        var text = Authoring.Duplicate(template).Require<FloatingText>();
        // Switched off before the copy joins the scene, so that the caller can set text and target
        // first; enabling it afterwards is what starts the animation.
        text.Enabled = false;
        if (parent.Exists())
            text.Owner.Transform.SetParent(parent, keepWorldPose: false);
        else
            Scene.Add(text.Owner);
        // Set after the parenting, which does not keep the world pose. The text takes the parent's
        // rotation, or none when it has no parent.
        text.Owner.Transform.SetPose(position, parent.OrNull()?.Rotation ?? Quaternion.Identity);
        return text;
    }

    /// <summary>
    /// The target has to be in place before Enabled is set, because enabling starts the routine
    /// that reads it.
    /// </summary>
    internal void FlyTo(Vector3 worldPosition)
    {
        (ShouldOverrideEndPosition, OverrideEndPosition) = (true, worldPosition);
        Enabled = true;
    }

    protected override void WhenEnabled()
    {
        RectTransform = RectTransform.OrNull() ?? Owner.Require<UiRect>();
        // Shows the first colour at once, so a text that is enabled again does not keep the faded
        // colour of its last run.
        SetColor(Gradient.Evaluate(0));
        MyCanvas.OrNull()?.Enabled = true;
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    private IEnumerator<Wait> CRT()
    {
        OnStart.Invoke();
        // An overridden end is a world position, so the start is then read in world space too;
        // otherwise both ends are local to the parent. Place makes the same choice when it writes,
        // and the two must stay in step.
        var start = ShouldOverrideEndPosition ? RectTransform.Position : Position.XY0;
        var end = ShouldOverrideEndPosition ? OverrideEndPosition : start + PositionOffset;
        // Drawn once before the loop, so the curve and amplitude stay the same for the whole
        // flight.
        var (jitter, sideways) = ChooseJitter(end - start);

        // Unscaled time keeps the text moving while the game clock is slowed or stopped.
        for (var t = 0f; t < Duration; t += UseUnscaledTime ? Clock.RealDelta : Clock.Delta)
        {
            var u = t / Duration;
            // Colour runs through its own timing curve, whereas scale takes the plain share of
            // time elapsed.
            SetLook(ColorCurve.Evaluate(u), u);
            if (ShouldTweenPosition)
                Place(Vector3.Mix(start, end, PositionCurve.Evaluate(u)) + sideways * (jitter?.Evaluate(u) ?? 0));
            yield return Wait.Frame;
        }

        // The loop ends without a frame at exactly 1. With a duration of 1 and frames of 0.3 the
        // last step is at 0.9, so the final look and place are set here, without jitter.
        SetLook(1, 1);
        Place(Vector3.Mix(start, end, PositionCurve.Evaluate(1)));
        // Listeners in code receive the text before anything wired to the inspector event runs,
        // which may clean it up.
        OnCompletedSafe.Invoke(this);
        OnCompleted.Invoke();
    }

    /// <summary>
    /// Without jitter the result is a null curve and a zero vector, which CRT turns into no
    /// displacement.
    /// </summary>
    private (Curve? Curve, Vector3 Sideways) ChooseJitter(Vector3 path)
    {
        if (!UseNormalJitter)
            return default;
        var curve = Dice.Pick(NormalJitterCurvesList);
        var amplitude = Dice.Range(JitterAmplitudeRange.X, JitterAmplitudeRange.Y);
        if (UseJitterAmplitudeAsScreenPercentage)
            amplitude *= GameScreen.Width;
        return (curve, new Vector3(path.Y, path.X, 0).Normalized * amplitude);
    }

    private void SetLook(float gradientTime, float scaleTime)
    {
        SetColor(Gradient.Evaluate(gradientTime));
        RectTransform.LocalScale = new Vector3(ScaleAmplitude * ScaleCurve.Evaluate(scaleTime));
    }

    private void Place(Vector3 point)
    {
        if (ShouldOverrideEndPosition)
            RectTransform.Position = point;
        else
            Position = point.XY;
    }
}
