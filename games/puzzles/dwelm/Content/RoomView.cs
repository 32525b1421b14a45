using Dwelm;

namespace Vantorel.Games.Dwelm;

/// <summary>Paints the walls for each level, and shows on the progress bar how much of the floor is clean.</summary>
internal sealed class RoomView : GameplayBehaviourBase
{
    public Material WallMaterial = null!;
    public ProgressController Progress = null!;

    private int _cleaned;

    public override void Setup() => WallMaterial.Color = Looks.Of(LevelManager.Instance.CurrentLevelIndex).Walls;

    public override void Unsetup(bool isQuittingGameplay) => _cleaned = 0;

    public void CountCleanTile() =>
        Progress.SetProgress((float)++_cleaned / DwelmLogicController.Instance.AllFloorsInLevel.Count);
}
