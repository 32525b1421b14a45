/// <summary>Pans the camera by the drags of an input manager.</summary>
public class TestCameraDragPanController : Component
{
    private GameplayBehaviourInputManagerDraggable _inputManager = null!;
    private CameraDragPanController _cameraDragPanController = null!;

    public GameplayBehaviourInputManagerDraggable InputManager { get => _inputManager; set => _inputManager = value; }

    public CameraDragPanController CameraDragPanController
    {
        get => _cameraDragPanController;
        set => _cameraDragPanController = value;
    }

    /// <summary>
    /// Subscribes once, on load, so InputManager must be assigned by then. The camera controller is
    /// read from its field at each drag, so another one can be set later and takes effect at the
    /// next drag.
    /// </summary>
    protected override void WhenLoaded() => _inputManager.OnDragChangedNewPosition.AddListener(
        position => _cameraDragPanController.Drag(_inputManager.PreviousDraggedPosition, position));
}
