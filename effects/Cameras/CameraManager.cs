/// <summary>How every other component reaches the camera that shows the game.</summary>
public class CameraManager : Component
{
    private static CameraManager? _instance;

    /// <summary>The main camera, unless another is set.</summary>
    public Camera Camera = null!;
    public Transform CameraTransform = null!;

    /// <summary>
    /// Every game's scene has one. Code that also runs elsewhere, or at teardown, tests it with <c>Exists()</c>.
    /// </summary>
    public static CameraManager Instance
    {
        get
        {
            if (!_instance.Exists())
                Scene.Singleton(ref _instance)?.Setup();
            return _instance!;
        }
    }

    /// <summary>Fills the references that are empty.</summary>
    public void Setup()
    {
        if (!Camera.Exists())
            Camera = Camera.Main!;
        if (!CameraTransform.Exists() && Camera.Exists())
            CameraTransform = Camera.Owner.Transform;
    }

    /// <param name="screenPosition">Pixels in x and y; in z, the distance in front of the camera.</param>
    public Vector3 ScreenToWorldPosition(Vector3 screenPosition) => Camera.ScreenToWorld(screenPosition);

    /// <summary>The left and right edges of an orthographic view, measured from its centre.</summary>
    public Vector2 GetHorizontalScreenBorders() => GetVerticalScreenBorders() * GameScreen.Width / GameScreen.Height;

    /// <summary>The bottom and top edges of an orthographic view, measured from its centre.</summary>
    public Vector2 GetVerticalScreenBorders() => new(-Camera.OrthographicSize, Camera.OrthographicSize);

    /// <summary>Where the ray through a screen point meets the plane z = 0; its origin when it runs along that plane.</summary>
    public Vector3 GetZ0WorldPosition(Vector3 screenPosition)
    {
        var ray = Camera.RayThrough(screenPosition.XY);
        return ray.Direction.Z == 0f ? ray.Origin : ray.Origin - ray.Direction * (ray.Origin.Z / ray.Direction.Z);
    }

    public Vector3 GetCurrentMousePositionZ0() => GetZ0WorldPosition(Input.PointerPosition.XY0);
}
