/// <summary>
/// Cuts a circle about its transform from the field that the base class picked on entry, with
/// neither death bursts nor replacement particles.
/// </summary>
public class ParticleSystemKillWorldSpaceCircleController : ParticleKillAreaBase
{
    private float _radius = 1f;

    public float Radius { get => _radius; set => _radius = value; }

    protected override void Cut(ParticleSystemPeriodicProximityKillController field, Vector3 centre) =>
        field.CustomUpdateWithRadius(centre, _radius, emitDeathPS: false, emitNewPS: false);

    protected override void WhenDrawingGizmos() => Gizmos.WireSphere(Transform.Position, _radius);
}
