/// <summary>Swings the camera when the level's player wins.</summary>
public class JaspenCameraController : WinCameraControllerBase
{
    public override void Setup()
    {
        Scene.Find<JaspenPlayerController>()!.OnGameWon.AddListener(OnGameWon);
        base.Setup();
    }
}
