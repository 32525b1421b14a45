/// <summary>
/// Plays one large burst far behind the camera while the scene loads, so that the first real one causes no hitch.
/// </summary>
public class ParticleEffectPreEmitOnLoad : Component
{
    public ParticleSystem PS = null!;
    public Transform PSTransform = null!;
    public Transform CameraTransform = null!;
    public int EmitCount = 400;
    public float BackDistance = 1000f;

    protected override void WhenLoaded()
    {
        var home = PSTransform.Position;
        PSTransform.Position = CameraTransform.Position - CameraTransform.Forward * BackDistance;
        PS.Emit(EmitCount);
        PS.Stop();
        PSTransform.Position = home;
    }
}
