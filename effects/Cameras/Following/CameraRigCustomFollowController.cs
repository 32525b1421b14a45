/// <summary>A place in the gameplay list for a rig that follows in its own way. It does nothing itself.</summary>
public class CameraRigCustomFollowController : GameplayBehaviourBase
{
    public override void Setup() { }

    public override void Unsetup(bool isQuittingGameplay) { }
}
