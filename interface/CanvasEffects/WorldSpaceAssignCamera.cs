/// <summary>Gives a world canvas the game's camera, unless it has one.</summary>
public class WorldSpaceAssignCamera : Component
{
    public UiCanvas Canvas = null!;

    protected override void WhenAdded() => Canvas ??= Owner.Get<UiCanvas>()!;

    protected override void WhenEnabled() => Canvas.Camera = Canvas.Camera.OrNull() ?? CameraManager.Instance.Camera;
}
