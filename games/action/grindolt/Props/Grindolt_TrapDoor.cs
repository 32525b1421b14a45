/// <summary>A trap that an axe sets off once: its door moves, and a moment later it takes effect.</summary>
public class Grindolt_TrapDoor : Component
{
    private const float EffectDelaySeconds = 0.1f;

    /// <summary>Disabled until the trap is set off.</summary>
    public AnimationController MyAnimator = null!;

    public SceneObject Effector = null!;

    private bool _hasActiveTrap;

    public void ActivateDor()
    {
        if (!_hasActiveTrap)
            StartRoutine(ActivatorCRT());
        _hasActiveTrap = true;
    }

    private IEnumerator<Wait> ActivatorCRT()
    {
        MyAnimator.Enabled = true;
        yield return Wait.Seconds(EffectDelaySeconds);
        Effector.SetActive(true);
    }
}
