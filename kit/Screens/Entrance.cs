namespace Vantorel.Kit;

/// <summary>
/// Fades its screen in each time that it is shown, after a wait in which the screen lets the pointer through. It keeps real time,
/// since screens appear in pauses and in slow motion.
/// </summary>
public sealed class Entrance : Component
{
    private const float FadeSeconds = 0.18f;

    public float DelaySeconds;

    /// <summary>Springs to its size as the screen comes in.</summary>
    public Transform? Popped;

    /// <summary>Active from the end of the wait until the screen goes.</summary>
    public SceneObject? Revealed;

    private readonly Curve _spring = Curve.Through((0, 0.6f), (0.6f, 1.08f), (1, 1));

    protected override void WhenEnabled() => StartRoutine(EnterCRT(Owner.GetOrAdd<UiGroup>()));

    protected override void WhenDisabled() => Revealed?.SetActive(false);

    private IEnumerator<Wait> EnterCRT(UiGroup group)
    {
        (group.Alpha, group.CatchesPointer) = (0, false);
        if (DelaySeconds > 0)
            yield return Wait.RealSeconds(DelaySeconds);
        group.CatchesPointer = true;
        Revealed?.SetActive(true);
        for (var t = 0f; t < 2 * FadeSeconds; t += Clock.RealDelta)
        {
            Show(group, t);
            yield return Wait.Frame;
        }
        Show(group, 2 * FadeSeconds);
    }

    private void Show(UiGroup group, float seconds)
    {
        group.Alpha = Scalar.Clamp01(seconds / FadeSeconds);
        Popped?.LocalScale = new Vector3(_spring.Evaluate(seconds / (2 * FadeSeconds)));
    }
}
