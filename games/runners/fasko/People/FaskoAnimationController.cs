/// <summary>Plays the states that all people have, on both layers of their graph.</summary>
public class FaskoAnimationController : Component
{
    /// <summary>
    /// These strings are looked up in the animation graph, so a name changed here must change there
    /// too.
    /// </summary>
    public const string Idle = "Idle";
    public const string Running = "Running";
    public const string Walking = "Walking";
    public const string Victory = "Victory";
    public const string RunningSlide = "RunningSlide";
    public const string FallLoop = "FallLoop";
    public const string Attack = "Attack";
    public const string Trip = "Trip";
    public const string KnockedDown = "KnockedDown";

    /// <summary>
    /// Must be set before the first state change, which for chasers and walkers already comes while
    /// they load.
    /// </summary>
    public AnimationController ObjectAnimator = null!;

    /// <summary>
    /// Playing a state on one layer alone would leave the other in its former state, so each name
    /// has to exist on both.
    /// </summary>
    public void ChangeAnimation(string state)
    {
        ObjectAnimator.Play(state);
        ObjectAnimator.Play(state, layer: 1);
    }

    public void SetIdle() => ChangeAnimation(Idle);

    public void SetRun() => ChangeAnimation(Running);

    public void SetWalk() => ChangeAnimation(Walking);

    public void SetVictory() => ChangeAnimation(Victory);

    public void SetSlide() => ChangeAnimation(RunningSlide);

    /// <summary>
    /// A jump has no state of its own and shows the falling loop.
    /// </summary>
    public void SetJump() => ChangeAnimation(FallLoop);

    public void SetAttack() => ChangeAnimation(Attack);

    public void SetTripFall() => ChangeAnimation(Trip);

    public void SetKnockedDown() => ChangeAnimation(KnockedDown);
}
