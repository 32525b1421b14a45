/// <summary>
/// Something that the water topples once, and that knocks whatever it touches. Two that touch use up each other's knock.
/// </summary>
public class PlemmonObstacle : PlemmonDamageable
{
    private bool _canBeAffected = true;
    private Body? _rigidbody;
    private bool _isStanding = true;

    /// <summary>When cleared, it is fixed and only stops the water.</summary>
    public bool CanBeAffected { get => _canBeAffected; set => _canBeAffected = value; }

    public bool IsStanding => _isStanding;

    public override void Knock(float force)
    {
        if (!_canBeAffected || !_isStanding)
            return;
        _isStanding = false;
        _rigidbody?.AddForce(Vector3.Forward * force);
    }

    public override void Die(Vector3 deathPosition, bool destroy)
    {
        if (_canBeAffected)
            base.Die(deathPosition, destroy);
    }

    protected override void WhenLoaded()
    {
        _rigidbody = Owner.Get<Body>();
        if (!_canBeAffected)
            Scene.Destroy(_rigidbody);
    }

    protected override void WhenContactBegan(Contact contact)
    {
        if (_canBeAffected)
            (contact.Body?.Owner ?? contact.Collider.Owner).Get<PlemmonDamageable>()?.Knock(0);
    }
}
