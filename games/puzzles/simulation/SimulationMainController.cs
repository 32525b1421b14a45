/// <summary>Puts the current level's scene on stage, and takes it off again.</summary>
public class SimulationMainController : GameplayBehaviourBase
{
    public SimulationLevelController? CurrentLevel;

    public override void Setup()
    {
        var levels = LevelManager.Instance;
        // The cast requires level data of this type, and the copied template must carry a
        // SimulationLevelController.
        var template = ((LevelDataTemplateSerializable)levels.CurrentLevelData!).LevelTemplate;
        CurrentLevel = Scene.Copy(template, Vector3.Zero, Quaternion.Identity).Require<SimulationLevelController>();
        // The index counts from zero, so index 0 gives "Level 1".
        CurrentLevel.Owner.Name = $"Level {levels.CurrentLevelIndex + 1}";
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // The level may have been destroyed already, or never set up.
        if (CurrentLevel.Exists())
            Scene.Destroy(CurrentLevel.Owner);
        CurrentLevel = null;
    }
}
