public class SetCameraNearPlaneEffect : Component
{
    /// <summary>The main camera, when empty.</summary>
    public Camera? Camera;
    public float NearClipPlaneValue = 0.3f;

    public void Execute() => (Camera.OrNull() ?? Camera.Main)?.Near = NearClipPlaneValue;
}
