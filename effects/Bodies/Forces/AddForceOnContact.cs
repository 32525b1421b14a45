/// <summary>On each contact, pushes the bodies around it away, once for each of their colliders in reach.</summary>
public class AddForceOnContact : OwnBodyComponent
{
    public float ForceAmount = 100f;
    public ForceKind ForceMode = ForceKind.Impulse;
    /// <summary>
    /// When cleared, CastMask is ignored and the search covers all layers.
    /// </summary>
    public bool UseCastMask;
    public LayerMask CastMask;
    public float CastSphereRadius = 2f;
    public bool IgnoreSelf = true;

    /// <summary>
    /// Reused from contact to contact, which spares a new list each time.
    /// </summary>
    [Transient]
    private readonly List<Collider> _neighbours = [];

    protected override void WhenContactBegan(Contact contact)
    {
        var centre = MyRigidbody.Position;
        Physics.OverlapSphere(centre, CastSphereRadius, _neighbours, UseCastMask ? CastMask : LayerMask.All);
        foreach (var neighbour in _neighbours)
        {
            // Colliders without a body are skipped. The offset is normalized, so distance plays no
            // part: a body near the edge of the sphere is pushed as hard as a close one.
            if (neighbour.Body is { } body && !(IgnoreSelf && body == MyRigidbody))
                body.AddForce((body.Position - centre).Normalized * ForceAmount, ForceMode);
        }
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        Gizmos.Color = Color.Green;
        Gizmos.WireSphere(Owner.Transform.Position, CastSphereRadius);
    }
}
