using Dwelm;

namespace Vantorel.Games.Dwelm;

/// <summary>Paints and frames each room, and shows on the progress bar how much of the floor is clean.</summary>
internal sealed class RoomView : GameplayBehaviourBase
{
    public const float FieldOfView = 50;
    public const float Pitch = 58;

    /// <summary>Cells in view across the screen for each unit of distance.</summary>
    private const float Spread = 0.524f;

    /// <summary>How far beyond the room's middle the camera aims, in cells, to take in the back wall.</summary>
    private const float Lead = 1.2f;

    /// <summary>Stands after this in the gameplay list.</summary>
    public DwelmCameraMover Mover = null!;

    /// <summary>The camera, which hangs back from the mover's rig so that things show their sides.</summary>
    public Transform Eye = null!;
    public Material WallMaterial = null!;
    public ProgressController Progress = null!;

    private int _cleaned;

    public override void Setup()
    {
        var index = LevelManager.Instance.CurrentLevelIndex % Levels.Plans.Count;
        WallMaterial.Color = Looks.Of(index).Walls;
        Frame(Levels.Plans[index]);
    }

    public override void Unsetup(bool isQuittingGameplay) => _cleaned = 0;

    public void CountCleanTile() =>
        Progress.SetProgress((float)++_cleaned / DwelmLogicController.Instance.AllFloorsInLevel.Count);

    /// <summary>Comes as close as keeps the whole of the nearest row of floor in view.</summary>
    private void Frame(string plan)
    {
        var (rows, width) = Levels.SizeOf(plan);
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Pitch));
        var distance = (width - 0.9f) / Spread + (rows / 2f - 1 + Lead) * cosine;
        Mover.CamYMinMax = new(distance * sine);
        Eye.LocalPosition = Vector3.Right * (distance * cosine - Lead);
    }
}
