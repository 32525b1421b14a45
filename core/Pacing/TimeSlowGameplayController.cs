/// <summary>Slow motion: drives the time scale along a curve for a span of real time. It waits out a pause.</summary>
public class TimeSlowGameplayController : GameplayBehaviourBase
{
    private static TimeSlowGameplayController? _instance;

    private bool _isInSlowdown;
    private Routine? _slowdownCRT;

    public Curve TimeCurve = Curve.Constant(1f);

    /// <summary>The time scales at the curve values 0 and 1.</summary>
    public Vector2 TimeCurveRange = new(0.1f, 1f);
    public float RealtimeSlowdownDuration = 1f;

    /// <summary>A new slowdown may replace a running one.</summary>
    public bool CanRestartSlowdown = true;
    public List<SlowdownData> SlowdownDataList = [];

    public static TimeSlowGameplayController? Instance => Scene.Singleton(ref _instance);

    public override void Setup() { }

    public override void Stop() => StopSlowdown();

    public override void Unsetup(bool isQuittingGameplay) => StopSlowdown();

    public void StartSlowdown() =>
        StartSlowdown(TimeCurve, RealtimeSlowdownDuration, resetOnEnd: true, TimeCurveRange.X, TimeCurveRange.Y);

    public void StartSlowdown(string id)
    {
        foreach (var preset in SlowdownDataList)
        {
            if (preset.ID == id)
                StartSlowdown(preset);
        }
    }

    public void StartSlowdown(SlowdownData preset) =>
        StartSlowdown(preset.LerpCurve, preset.Duration, preset.ResetOnEnd, preset.TimeScaleRange.X, preset.TimeScaleRange.Y);

    public void StartSlowdown(Curve curve, float duration, bool resetOnEnd, float lowValue, float highValue)
    {
        if (_isInSlowdown && !CanRestartSlowdown)
            return;
        _isInSlowdown = true;
        StopRoutine(_slowdownCRT);
        _slowdownCRT = StartRoutine(SlowdownCRT(curve, duration, resetOnEnd, new Vector2(lowValue, highValue)));
    }

    public void StopSlowdown()
    {
        StopRoutine(_slowdownCRT);
        _isInSlowdown = false;
        Clock.Scale = 1f;
    }

    private IEnumerator<Wait> SlowdownCRT(Curve curve, float duration, bool resetOnEnd, Vector2 range)
    {
        var elapsed = 0f;
        var step = 0f;
        while (true)
        {
            // Writing the time scale during a pause would set the game going behind the pause screen.
            if (!GameLogic.IsIn<GameStatePaused>())
            {
                if (elapsed >= duration)
                    break;
                elapsed += step;
                Clock.Scale = range.Lerp(curve.Evaluate(MathF.Min(elapsed / duration, 1f)));
            }
            yield return Wait.Frame;
            step = Clock.RealDelta;
        }
        if (resetOnEnd)
            Clock.Scale = 1f;
        _isInSlowdown = false;
    }

    public class SlowdownData
    {
        public string ID = "";
        public Curve LerpCurve = Curve.Constant(1f);

        /// <summary>Real seconds.</summary>
        public float Duration = 1f;

        /// <summary>Without this the last time scale stays in force.</summary>
        public bool ResetOnEnd;
        public Vector2 TimeScaleRange = new(0.1f, 1f);
    }
}
