/// <summary>The states that most characters have, as methods.</summary>
public class SimpleAnimationController : AnimatorComponent
{
    /// <summary>
    /// Sets a parameter and leaves the choice of state to the controller, where ChangeState names
    /// the state itself.
    /// </summary>
    public void SetSpeed(float speed) => Animator.SetFloat("Speed", speed);

    public void ChangeState(string stateName) => Animator.Play(stateName);

    public void SetTrigger(string trigger) => Animator.SetTrigger(trigger);

    public void ResetTrigger(string trigger) => Animator.ResetTrigger(trigger);

    /// <summary>
    /// This name and those below must match states in the character's controller, as they are
    /// passed on unchanged.
    /// </summary>
    public void Idle() => ChangeState("Idle");

    public void Move() => ChangeState("Move");

    public void Shoot() => ChangeState("Shoot");

    public void Damage() => ChangeState("Damage");

    public void Die() => ChangeState("Die");

    public void Victory() => ChangeState("Victory");
}
