/// <summary>Tweens a colour of a material, and so of everything that shares it, unless it is told to make a copy first.</summary>
public class MaterialColorPropertyTween : Component
{
    private Material? _materialInstance;

    public bool StartWhenEnabled = true;
    public bool ResetWhenDisabled = true;

    /// <summary>Animates a copy, which takes the source's place on <see cref="Renderer"/>.</summary>
    public bool CreateMaterialInstance;
    public Renderer? Renderer;
    public Material? Material;

    /// <summary>
    /// The source is the renderer's material in slot <see cref="MaterialIndex"/>, in place of <see cref="Material"/>.
    /// </summary>
    public bool UseMaterialIndex;
    public int MaterialIndex;
    public string ColorPropertyName = "_TintColor";
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public float AnimationTime = 1f;
    public bool LoopTime;
    public Curve AnimationCurve = Curve.Ease();

    private Material? Source => UseMaterialIndex ? Renderer?.Materials.ElementAtOrDefault(MaterialIndex) : Material;

    /// <summary>Starts a tween, beside any that is running.</summary>
    public void Execute()
    {
        _materialInstance = CreateMaterialInstance ? _materialInstance ?? ReplaceSourceWithCopy() : Source;
        if (_materialInstance.Exists())
            StartRoutine(CRT());
    }

    public void SetToStart() => SetColor(StartColor);

    public void SetToEnd() => SetColor(EndColor);

    public void SetStartWhenEnabled(bool value) => StartWhenEnabled = value;

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            Execute();
    }

    // A tween left running would paint over the reset in the next frame.
    protected override void WhenDisabled()
    {
        if (!ResetWhenDisabled)
            return;
        StopRoutine(nameof(CRT));
        SetToStart();
    }

    private Material? ReplaceSourceWithCopy()
    {
        if (Source is not { } source)
            return null;
        var copy = source.Copy();
        if (Renderer.Exists())
            Renderer.Materials = Array.ConvertAll(Renderer.Materials, material => material == source ? copy : material);
        return copy;
    }

    private void SetColor(Color color) => _materialInstance?.SetColor(ColorPropertyName, color);

    private IEnumerator<Wait> CRT()
    {
        foreach (var elapsed in TweenTime.Seconds())
        {
            if (AnimationTime <= 0f || (elapsed >= AnimationTime && !LoopTime))
                break;
            var fraction = TweenTime.CycleFraction(elapsed, AnimationTime, isMirrored: false);
            SetColor(Color.Mix(StartColor, EndColor, AnimationCurve.Evaluate(fraction)));
            yield return Wait.Frame;
        }
        SetToEnd();
    }
}
