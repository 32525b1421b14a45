/// <summary>Passes the life cycle and the update on to a list of children. A pause reaches the children alone.</summary>
public class GameplayBehaviourBaseUpdateableComposite : GameplayBehaviourBaseUpdateable
{
    /// <summary>Without this the composite updates only when an owner calls it.</summary>
    public bool AllowSelfUpdate;
    public List<GameplayBehaviourBaseUpdateable> GameplayBehaviourList = [];

    public override void Setup()
    {
        base.Setup();
        GameplayBehaviourList.SetupAll();
    }

    public override void Pause() => GameplayBehaviourList.PauseAll();

    public override void Resume() => GameplayBehaviourList.ResumeAll();

    public override void Stop()
    {
        base.Stop();
        GameplayBehaviourList.StopAll();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        GameplayBehaviourList.UnsetupAll(isQuittingGameplay);
    }

    /// <summary>Updates every child, whether or not the child itself counts as updating.</summary>
    public override void CustomUpdate()
    {
        for (var i = 0; i < GameplayBehaviourList.Count; i++)
            GameplayBehaviourList[i].CustomUpdate();
    }

    protected override void EachFrame()
    {
        if (AllowSelfUpdate)
            base.EachFrame();
    }
}
