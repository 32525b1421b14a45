/// <summary>Reports each press during a level.</summary>
public class InputManagerPressDown : GameplayBehaviourInputManagerBase
{
    public readonly SafeEvent<Vector3> OnTouch = new();

    protected override void OnTouchBegan(Vector3 screenSpacePosition) => OnTouch.Invoke(screenSpacePosition);
}
