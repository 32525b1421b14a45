/// <summary>Aiming by timing: a first press stops a swinging horizontal slider, and a second a vertical one.</summary>
public class InputManagerDoubleAxisAim : GameplayBehaviourBaseUpdateable
{
    private const float ShortestPeriod = 0.01f;

    /// <summary>
    /// Goes from Aim1 to Aim2 to Fading with the presses, and on to Hidden when the fade ends.
    /// StartAiming returns to Aim1 from any state.
    /// </summary>
    public DoubleAxisStateType CurrentState;
    public UiCanvas AimingCanvas = null!;
    public UiGroup CanvasGroup = null!;
    public float FadeTime = 1;
    public UiSlider SliderHorizontal = null!;
    public UiRect HorizontalHandleTransform = null!;
    public UiSlider SliderVertical = null!;
    public UiRect VerticalHandleTransform = null!;

    /// <summary>The crosshair.</summary>
    public UiRect TargetTransform = null!;

    public UiRect CenterTransform = null!;
    /// <summary>
    /// Seconds into the current swing. Only Swing advances it, and each aiming stage starts it
    /// again at 0.
    /// </summary>
    public float CurrentTime;
    public float Period = 1;

    /// <summary>Carries the screen point that was aimed at.</summary>
    public readonly SafeEvent<Vector3> OnAimComplete = new();

    public enum DoubleAxisStateType
    {
        Hidden,
        Aim1,
        Aim2,
        Fading,
    }

    public override void Setup()
    {
        base.Setup();
        StartAiming();
    }

    public override void Stop()
    {
        base.Stop();
        StopAiming(instant: true);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopAiming(instant: true);
    }

    public void StartAiming()
    {
        (CurrentState, CurrentTime) = (DoubleAxisStateType.Aim1, 0);
        // The middle is what GetPeriodValue gives at time 0, so the horizontal swing starts
        // without a jump.
        SliderHorizontal.Value = SliderVertical.Value = 0.5f;
        // Reads the handle after the slider has been set. The height comes from the centre, since
        // the vertical slider is not in play yet.
        TargetTransform.Position =
            TargetTransform.Position with { X = HorizontalHandleTransform.Position.X, Y = CenterTransform.Position.Y };
        StopRoutine(nameof(FadeCRT));
        // An earlier fade leaves the group at 0, so it has to be made opaque again.
        CanvasGroup.Alpha = 1;
        AimingCanvas.Enabled = true;
    }

    /// <summary>
    /// An instant stop hides everything now. The other kind starts FadeCRT, which ends by calling
    /// this again with instant set.
    /// </summary>
    public void StopAiming(bool instant)
    {
        CurrentState = instant ? DoubleAxisStateType.Hidden : DoubleAxisStateType.Fading;
        if (instant)
            Hide();
        else
            StartRoutine(FadeCRT());
    }

    /// <summary>Swings from 0.5 up to 1, down to 0 and back once a period.</summary>
    public float GetPeriodValue(float t)
    {
        // The corrected period is written back to the field, which keeps the division below away
        // from zero. With a period of 2, time 0.5 gives 1, time 1 gives 0.5 and time 1.5 gives 0.
        Period = MathF.Max(Period, ShortestPeriod);
        return 0.5f + 0.5f * MathF.Sin(MathF.Tau * t / Period);
    }

    public override void CustomUpdate()
    {
        // Hidden and Fading have no case, so presses are ignored there. The press cases stand
        // before the plain ones, so in the frame of a press the slider does not swing on and keeps
        // the value the player last saw.
        switch (CurrentState)
        {
            case DoubleAxisStateType.Aim1 when Input.WasPressed():
                BeginVerticalAim();
                break;
            case DoubleAxisStateType.Aim1:
                Swing(SliderHorizontal);
                TargetTransform.Position = TargetTransform.Position.WithX(HorizontalHandleTransform.Position.X);
                break;
            case DoubleAxisStateType.Aim2 when Input.WasPressed():
                Fire();
                break;
            case DoubleAxisStateType.Aim2:
                Swing(SliderVertical);
                TargetTransform.Position = TargetTransform.Position.WithY(VerticalHandleTransform.Position.Y);
                break;
        }
    }

    protected override void WhenLoaded() => Hide();

    private void Swing(UiSlider slider)
    {
        slider.Value = GetPeriodValue(CurrentTime);
        CurrentTime += Clock.Delta;
    }

    private void BeginVerticalAim()
    {
        SliderVertical.Value = 0;
        // Hide switched this slider off, so it appears only once the horizontal aim is fixed.
        SliderVertical.Owner.SetActive(true);
        (CurrentState, CurrentTime) = (DoubleAxisStateType.Aim2, 0);
    }

    private void Fire()
    {
        // The state changes before the event is raised. A listener that calls StartAiming at once
        // would otherwise have its new Aim1 overwritten by Fading.
        StopAiming(instant: false);
        // Each coordinate comes from the handle of its own slider, as it stood when its press
        // stopped it.
        var aim = new Vector3(HorizontalHandleTransform.Position.X, VerticalHandleTransform.Position.Y, 0);
        Log.Error($"On fire ({aim.X:F2}, {aim.Y:F2}, {aim.Z:F2})", this);
        OnAimComplete.Invoke(aim);
    }

    /// <summary>
    /// Leaves CurrentState alone, so callers set it themselves. The vertical slider goes off too,
    /// so that the next aim begins with the horizontal one only.
    /// </summary>
    private void Hide()
    {
        AimingCanvas.Enabled = false;
        SliderVertical.Owner.SetActive(false);
    }

    private IEnumerator<Wait> FadeCRT()
    {
        // A fade time of 0 or less skips the loop, and with it the division, and hides at once.
        // With a time of 1, the alpha at 0.25 seconds is 0.75.
        for (var t = 0f; t < FadeTime; t += Clock.Delta)
        {
            CanvasGroup.Alpha = 1 - t / FadeTime;
            yield return Wait.Frame;
        }
        // The last step of the loop still leaves some alpha, as it ends before t reaches FadeTime.
        CanvasGroup.Alpha = 0;
        StopAiming(instant: true);
    }
}
