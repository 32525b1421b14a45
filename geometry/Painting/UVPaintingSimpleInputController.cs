/// <summary>Paints where the pointer is held on a mesh collider, and clears on the secondary button.</summary>
public class UVPaintingSimpleInputController : Component
{
    public UVPaintingController UVPaintingController = null!;

    protected override void EachFrame()
    {
        if (Input.IsHeld() && Camera.Main is { } camera)
        {
            Ray ray = camera.RayThrough(Input.PointerPosition);
            if (Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit))
            {
                UVPaintingController.PaintOnUV(hit.UV);
            }
        }

        if (Input.WasPressed(MouseButton.Right))
        {
            UVPaintingController.ClearTexture();
        }
    }
}
