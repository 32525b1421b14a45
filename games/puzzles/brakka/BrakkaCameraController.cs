/// <summary>Swings the camera to a second pose when the level is won.</summary>
public class BrakkaCameraController : WinCameraControllerBase
{
    public override void Setup()
    {
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
        base.Setup();
    }

    private void OnGameWon(int levelIndex) => OnGameWon();
}
