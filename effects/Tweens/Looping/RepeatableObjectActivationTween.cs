/// <summary>Blinks another object on and off.</summary>
public class RepeatableObjectActivationTween : Component
{
    /// <summary>
    /// Must not be this component's owner or a parent of it: switching that off would end the
    /// routine that is to switch it on again.
    /// </summary>
    public SceneObject ObjectToActivate = null!;
    public float OnTime = 0.5f;
    public float OffTime = 0.5f;
    public bool StartWhenEnabled;

    public void StartScaling()
    {
        StopScaling();
        StartRoutine(CRT());
    }

    /// <summary>
    /// Leaves the object as the last phase set it, so a stop during the off time leaves it hidden.
    /// </summary>
    public void StopScaling() => StopRoutine(nameof(CRT));

    protected override void WhenEnabled()
    {
        if (StartWhenEnabled)
            StartScaling();
    }

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            ObjectToActivate.SetActive(true);
            yield return Wait.Seconds(OnTime);
            ObjectToActivate.SetActive(false);
            yield return Wait.Seconds(OffTime);
        }
    }
}
