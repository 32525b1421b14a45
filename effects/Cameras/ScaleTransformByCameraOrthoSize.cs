/// <summary>Scales an object once, at its start, so that it covers the same share of any orthographic view.</summary>
public class ScaleTransformByCameraOrthoSize : Component
{
    public Transform TransformToScale = null!;

    /// <summary>The orthographic size at which the object keeps its authored scale.</summary>
    public float ReferenceOrthoSizeForDefaultScale = 20f;

    protected override void WhenStarted() =>
        TransformToScale.LocalScale *= CameraManager.Instance.Camera.OrthographicSize / ReferenceOrthoSizeForDefaultScale;
}
