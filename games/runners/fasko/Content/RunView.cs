namespace Vantorel.Games.Fasko;

/// <summary>
/// Shows how the run goes: the coming level's environment behind the menu, the progress bar, and the camera's closing move at
/// the finish. It stands after the loader in the gameplay list.
/// </summary>
public sealed class RunView : GameplayBehaviourBase
{
    public const string FinishName = "Finish";
    public const string CameraStopName = "Camera stop";

    private Transform? _runner;
    private float _finishZ;

    public FaskoLevelLoader Loader = null!;
    public ProgressController Progress = null!;

    public override void Setup()
    {
        var level = Loader.GetLevelObject()!;
        _finishZ = level.FindInChildren(FinishName)!.Transform.Position.Z;
        _runner = Loader.PlayerScript.ObjectTransform;
        Loader.CameraController.SecondaryTarget = level.FindInChildren(CameraStopName);
        Loader.PlayerScript.OnGameWin.AddListener(CloseIn);
    }

    public override void Unsetup(bool isQuittingGameplay) => _runner = null;

    protected override void WhenStarted()
    {
        var levels = LevelManager.Instance;
        levels.OnCurrentLevelIndexChanged.AddListener(Loader.Enviroment!.ChangeEnviroment);
        Loader.Enviroment.ChangeEnviroment(levels.CurrentLevelIndex);
    }

    protected override void EachFrame()
    {
        if (_runner.Exists())
            Progress.SetProgress(Scalar.Clamp01(_runner.Position.Z / _finishZ));
    }

    private void CloseIn()
    {
        Progress.SetProgress(1);
        Loader.CameraController.GoToSecunderyTarget(Loader.PlayerScript.Controller.GetSpeed());
    }
}
