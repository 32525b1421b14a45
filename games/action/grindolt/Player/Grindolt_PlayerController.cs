/// <summary>Wires the player to the camera rig, the route and the end of the level.</summary>
public class Grindolt_PlayerController : Component
{
    private const float LookSeconds = 0.8f;

    private Grindolt_CameraController _camera = null!;
    private Grindolt_AutoMovementController _movement = null!;
    private Transform _cameraHolder = null!;

    /// <summary>Switched off by a win, with the hand that it holds.</summary>
    public Transform CameraHolder { get => _cameraHolder; set => _cameraHolder = value; }

    protected override void WhenStarted()
    {
        _camera = Grindolt_CameraController.Instance;
        _movement = Scene.Find<Grindolt_AutoMovementController>()!;
        _movement.OnMovementFinish.AddListener(waypoint => _camera.LookAt(waypoint.Forward, LookSeconds));
        Grindolt_Core.Instance.Player = Owner.Transform;
        GameplayManager.Instance.OnGameOver.AddListener(StopCamera);
        GameplayManager.Instance.OnGameWon.AddListener(HideHolder);
    }

    // The manager outlives every level, and would keep them all in memory.
    protected override void WhenDestroyed()
    {
        GameplayManager.Instance.OrNull()?.OnGameOver.RemoveListener(StopCamera);
        GameplayManager.Instance.OrNull()?.OnGameWon.RemoveListener(HideHolder);
    }

    private void StopCamera(int levelIndex) => _camera.OrNull()?.Owner.SetActive(false);

    private void HideHolder(int levelIndex) => _cameraHolder.OrNull()?.Owner.SetActive(false);
}
