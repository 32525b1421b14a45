/// <summary>A see-saw that tilts about z under the weight of the bodies that touch it.</summary>
public class AngledPlatformController : OwnBodyComponent
{
    public LayerMask LayerMask = LayerMask.All;

    /// <summary>A body is listed once for each of its colliders that touches.</summary>
    public List<Body> RigidbodyList = [];
    public Vector2 AngleLimits = new(-45, 45);
    public float RotationFactor = 0.5f;

    /// <summary>How readily it turns, from level (0) to the upper limit (1). By default a level platform stays so.</summary>
    public Curve RotationCurve = Curve.Ease();

    protected override void WhenContactBegan(Contact contact)
    {
        if (LoadOf(contact) is { } body)
            RigidbodyList.Add(body);
    }

    protected override void WhenContactEnded(Contact contact)
    {
        if (LoadOf(contact) is { } body)
            RigidbodyList.Remove(body);
    }

    protected override void EachPhysicsStep()
    {
        // A destroyed body reports no end to its contacts.
        RigidbodyList.RemoveAll(static body => !body.Exists());
        if (RigidbodyList.Count == 0)
            return;
        var torque = 0f;
        foreach (var body in RigidbodyList)
            torque += body.Mass * (MyRigidbody.Position.X - body.Position.X);

        var angle = Scalar.AngleBetween(0f, MyRigidbody.Rotation.Euler.Z);
        var readiness = RotationCurve.Evaluate(Scalar.InverseMix(0f, AngleLimits.Y, MathF.Abs(angle)));
        angle += readiness * torque * Clock.Delta * RotationFactor;
        MyRigidbody.TurnTo(Quaternion.FromEuler(0, 0, Scalar.Clamp(angle, AngleLimits.X, AngleLimits.Y)));
    }

    private Body? LoadOf(Contact contact) => contact.Collider.Owner.IsInLayerMask(LayerMask) ? contact.Body : null;
}
