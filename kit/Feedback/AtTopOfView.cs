namespace Vantorel.Kit;

/// <summary>Keeps a child of a camera just above its view, and scaled so that the view is 2 tall, whatever the lens.</summary>
internal sealed class AtTopOfView : Component
{
    /// <summary>Units in front of the camera.</summary>
    private const float Distance = 2;

    /// <summary>Halves of the view's height above its middle.</summary>
    private const float Height = 1.25f;

    private Camera? _camera;

    protected override void EachLateFrame()
    {
        _camera = _camera.OrNull() ?? Owner.GetInParents<Camera>();
        if (_camera is null)
            return;
        var half = _camera.HalfSizeAt(Distance).Y;
        Owner.Transform.LocalPosition = new Vector3(0, Height * half, Distance);
        Owner.Transform.LocalScale = new Vector3(half, half, MathF.Min(half, 1));
    }
}
