/// <summary>Blinks materials from a danger colour back to normal whenever a life is lost.</summary>
public class ColorRuntimeBridgeLives : Component
{
    /// <summary>The share of a blink for which the danger colour holds.</summary>
    private const float DangerShare = 0.85f;

    private static ColorRuntimeBridgeLives? _instance;

    public float BlinkingDuration = 0.25f;
    public List<ExtraBlinkSet> ExtraBlinkSetList = [];

    public static ColorRuntimeBridgeLives Instance => Scene.Singleton(ref _instance)!;

    /// <summary>
    /// Position 1 is the end of each gradient, where the normal colour lies.
    /// </summary>
    public void ResetBlinkingColor() => Apply(1);

    public void OnLifeLost(int newLives) => StartBlinking();

    public void StartBlinking()
    {
        // A life lost during a blink starts it afresh; without this stop, two routines would write
        // to the same materials.
        StopRoutine(nameof(BlinkingCRT));
        StartRoutine(BlinkingCRT());
    }

    /// <summary>
    /// The gradient has keys at 0.85 and 1, so a blink of 0.25 s holds the danger colour for about
    /// 0.21 s and then fades.
    /// </summary>
    public void AddExtraBlinkSet(Material material, Color dangerColor, Color okColor) =>
        ExtraBlinkSetList.Add(
            new() { Material = material, Gradient = GradientUtilityHyp.GradFromColors(dangerColor, okColor, DangerShare, 1) });

    protected override void WhenStarted()
    {
        if (!LivesController.Instance.Exists())
            return;
        ResetBlinkingColor();
        LivesController.Instance.OnLifeLost.AddListener(OnLifeLost);
    }

    private IEnumerator<Wait> BlinkingCRT()
    {
        for (var t = 0f; t < BlinkingDuration; t += Clock.Delta)
        {
            Apply(t / BlinkingDuration);
            yield return Wait.Frame;
        }
        // The loop ends before position 1 is applied, so the normal colour is set here. A duration
        // of zero skips the loop and its division.
        ResetBlinkingColor();
    }

    private void Apply(float t)
    {
        foreach (var set in ExtraBlinkSetList)
            set.Apply(t);
    }
}
