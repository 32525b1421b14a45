/// <summary>Swings the camera for the verdict. The scene binds <see cref="WinCameraControllerBase.OnGameWon"/> to it.</summary>
public class SollivarCameraController : WinCameraControllerBase;
