/// <summary>Puts the thief on the road of each level.</summary>
public class JaspenMainController : RoadMainControllerBase<JaspenPlayerController>
{
    private JaspenLevelController _levelController = null!;

    public JaspenLevelController LevelController { get => _levelController; set => _levelController = value; }

    public override void Setup()
    {
        // The order matters: the player needs the level's road to stand at its start, and the
        // counter's set-up then reads the stages and brings up the title badge.
        var player = CreatePlayer();
        player.Setup(_levelController);
        player.Owner.Require<JaspenPlayerEvolutionController>().Setup();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Clears the chat replies, if a player exists.
        PlayerInstance?.Unsetup();
        base.Unsetup(isQuittingGameplay);
    }
}
