/// <summary>Decides what follows a finished phase: here, the next phase.</summary>
public class GameplayBehaviourBaseStateNextEvaluator : Component
{
    public virtual void EvaluateState(GameplayBehaviourBaseState state) => state.MyStateMachine.ChangeToNextState();
}
