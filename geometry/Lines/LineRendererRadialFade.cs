/// <summary>Sweeps the first three alpha keys of a line's gradient (back, middle and front) from its start to its end.</summary>
public class LineRendererRadialFade : Component
{
    /// <summary>
    /// Where the middle key ends a sweep, just short of the front key at 1.
    /// </summary>
    private const float LastMiddleTime = 0.99f;

    public LineRenderer LR = null!;
    public bool UseScaledTime = true;
    public float Duration = 0.25f;
    public float DelayAfterDone = 0.25f;
    public float DeltaFromFrontToMid = 0.01f;
    public float DeltaFromMidToBack = 0.25f;

    public void StartFade()
    {
        StopRoutine(nameof(FadeCRT));
        if (HasThreeKeys())
        {
            StartRoutine(FadeCRT());
        }
    }

    public void ResetVisibility(bool isMidAlphaFull)
    {
        if (HasThreeKeys())
        {
            (float Time, float Alpha)[] keys = [.. LR.Gradient.AlphaKeys];
            keys[1].Alpha = isMidAlphaFull ? 1f : 0f;
            // With the default gap the keys rest at 0, 0.01 and 0.02, at the very start of the
            // line.
            Show(keys, 0f, DeltaFromFrontToMid, 2f * DeltaFromFrontToMid);
        }
    }

    protected override void WhenAdded() => LR ??= Owner.Get<LineRenderer>()!;

    private IEnumerator<Wait> FadeCRT()
    {
        (float Time, float Alpha)[] keys = [.. LR.Gradient.AlphaKeys];
        ResetVisibility(true);
        foreach (float front in TweenTime.Fractions(Duration, UseScaledTime))
        {
            // With the default gaps, a front at 0.5 puts the middle at 0.49 and the back at 0.25.
            // At 0.005 the back is clamped to 0 and the middle would be -0.005, which Show raises
            // to 0.
            Show(keys, Scalar.Clamp01(front - DeltaFromMidToBack), front - DeltaFromFrontToMid, front);
            yield return Wait.Frame;
        }

        Show(keys, Scalar.Clamp01(1f - DeltaFromMidToBack), LastMiddleTime, 1f);
        if (DelayAfterDone > 0f)
        {
            // The pause runs on the same clock as the sweep.
            yield return UseScaledTime ? Wait.Seconds(DelayAfterDone) : Wait.RealSeconds(DelayAfterDone);
        }

        ResetVisibility(true);
    }

    /// <summary>
    /// Changes the times in the array it is given, so callers pass a copy of their own. Alphas, and
    /// keys after the third, go back as they stand in it.
    /// </summary>
    private void Show((float Time, float Alpha)[] keys, float back, float middle, float front)
    {
        // A gradient sorts its keys by time, so a middle that fell behind the back would swap their roles for good.
        (keys[0].Time, keys[1].Time, keys[2].Time) = (back, MathF.Max(middle, back), front);
        LR.Gradient.AlphaKeys = keys;
    }

    /// <summary>
    /// Guards the indexing of keys 0 to 2. With fewer, an error is logged and the gradient stays
    /// untouched.
    /// </summary>
    private bool HasThreeKeys()
    {
        bool hasThree = LR.Gradient.AlphaKeys.Count >= 3;
        if (!hasThree)
        {
            Log.Error("A line needs three alpha keys to be faded", this);
        }

        return hasThree;
    }
}
