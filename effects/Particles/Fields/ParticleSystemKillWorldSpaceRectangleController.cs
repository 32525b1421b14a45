/// <summary>
/// Cuts a rectangle about its transform from the picked field, without bursts or replacements. Size
/// is the full extent along the field's axes: 4 on x reaches just under 2 each way, and y does not
/// affect the cut.
/// </summary>
public class ParticleSystemKillWorldSpaceRectangleController : ParticleKillAreaBase
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size { get => _size; set => _size = value; }

    protected override void Cut(ParticleSystemPeriodicProximityKillController field, Vector3 centre) =>
        field.CustomUpdateWithSize(centre, _size, emitDeathPS: false, emitNewPS: false);

    protected override void WhenDrawingGizmos() => Gizmos.WireBox(Transform.Position, _size);
}
