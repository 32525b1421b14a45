namespace Vantorel.Kit;

/// <summary>Draws something that lies all around the camera, wherever that goes.</summary>
public abstract class EndlessRenderer : Renderer
{
    private const float Width = 1e5f;
    private const float Height = 1e3f;

    public override Bounds Bounds => new(Owner.Transform.Position + Vector3.Up * (Height / 2), new Vector3(Width, Height, Width));

    /// <summary>The point at this object's height under a camera.</summary>
    protected Vector3 Under(Camera camera) => camera.Owner.Transform.Position.WithY(Owner.Transform.Position.Y);
}
