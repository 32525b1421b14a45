/// <summary>Shows a hint in the tutorial level until the player first moves.</summary>
public class BrakkaTutorial : GameplayBehaviourBase
{
    public SceneObject TutorialGestures = null!;

    public override void Setup() => TutorialGestures.SetActive(TutorialManager.Instance is { ShouldPlayTutorial: true });

    public override void Unsetup(bool isQuittingGameplay) => TutorialGestures.SetActive(false);

    public void HideTutorialOnFirstPlayerMove() => TutorialGestures.SetActive(false);
}
