/// <summary>One phase of a level: its children are set up when it starts and stopped when it ends.</summary>
public class GameplayBehaviourBaseState : GameplayBehaviourBaseUpdateableComposite
{
    public string ID = "";

    /// <summary>Set by the machine when it starts.</summary>
    public GameplayBehaviourBaseStateMachine MyStateMachine = null!;

    /// <summary>For the game's own code to call when the phase is done.</summary>
    public GameplayBehaviourBaseStateNextEvaluator? NextEvaluator;

    public override void Stop()
    {
        base.Stop();
        Hide();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Hide();
    }

    public virtual void Initialize() { }

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void StartState()
    {
        Setup();
        Show();
    }

    public virtual void EndState()
    {
        Hide();
        Stop();
    }
}
