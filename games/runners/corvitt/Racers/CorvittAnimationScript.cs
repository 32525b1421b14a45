/// <summary>Puts a racer and its wings into matching animation states.</summary>
public class CorvittAnimationScript : Component
{
    /// <summary>
    /// These names are handed to the animation controllers as they stand, so each must match a
    /// state there. Idle and Flying are used for the wings too.
    /// </summary>
    public const string Running = "Corvitt_Player_running";
    public const string Idle = "idle";
    public const string Flying = "Flying";
    public const string Landing = "Landing";
    public const string Victory = "Victory";
    public const string Defeat = "Defeat";

    public AnimationController ObjectAnimator = null!;
    public AnimationController WingsAnimator = null!;

    public void SetRun() => Play(Running);

    public void SetIdle() => Play(Idle);

    public void SetFly() => Play(Flying, wings: Flying);

    public void SetLanding() => Play(Landing);

    public void SetVictory() => Play(Victory);

    public void SetDefeat() => Play(Defeat);

    /// <summary>
    /// Changes the runner alone and leaves the wings in their present state.
    /// </summary>
    public void ChangeAnimation(string state) => ObjectAnimator.Play(state);

    public void ChangeAnimationWings(string state) => WingsAnimator.Play(state);

    /// <summary>
    /// The wings fall back to Idle unless a state is given, so every change other than SetFly also
    /// ends their flapping.
    /// </summary>
    private void Play(string runner, string wings = Idle)
    {
        ChangeAnimation(runner);
        ChangeAnimationWings(wings);
    }
}
