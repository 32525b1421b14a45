/// <summary>Knocks a set of objects away from a point, giving bodies to those that have none.</summary>
public class ExplosionForceEffect : Component
{
    /// <summary>What held the objects together until the hit.</summary>
    public List<Component> ComponentsToRemove = [];
    public SceneObject[] BodyObjects = [];

    private bool _useExplosionForce = true;
    /// <summary>
    /// Read only by the blast, as are the upwards modifier and the radius. The directed push uses
    /// the fields from _forceForward to _setForceYToZero instead.
    /// </summary>
    private float _forceAmount;
    private float _forceUpwardsModifier = 2f;
    private float _explosionRadius = 10f;
    private float _forceForward;
    private float _forceInDirection = 250f;
    private float _forceUp = 100f;
    private bool _randomHorizontalSign = true;
    private Vector2 _randomForceHorizontal = new(-50, 50);
    private bool _setForceYToZero = true;
    private bool _changeLayerOnHitRigidbodies = true;
    private int _changeLayerIndex;

    /// <summary>A blast that falls off with distance, in place of the sum of the directed forces.</summary>
    public bool UseExplosionForce { get => _useExplosionForce; set => _useExplosionForce = value; }

    public float ForceAmount { get => _forceAmount; set => _forceAmount = value; }

    public float ForceUpwardsModifier { get => _forceUpwardsModifier; set => _forceUpwardsModifier = value; }

    public float ExplosionRadius { get => _explosionRadius; set => _explosionRadius = value; }

    public float ForceForward { get => _forceForward; set => _forceForward = value; }

    public float ForceInDirection { get => _forceInDirection; set => _forceInDirection = value; }

    public float ForceUp { get => _forceUp; set => _forceUp = value; }

    public bool RandomHorizontalSign { get => _randomHorizontalSign; set => _randomHorizontalSign = value; }

    public Vector2 RandomForceHorizontal { get => _randomForceHorizontal; set => _randomForceHorizontal = value; }

    public bool SetForceYToZero { get => _setForceYToZero; set => _setForceYToZero = value; }

    public bool ChangeLayerOnHitRigidbodies { get => _changeLayerOnHitRigidbodies; set => _changeLayerOnHitRigidbodies = value; }

    public int ChangeLayerIndex { get => _changeLayerIndex; set => _changeLayerIndex = value; }

    /// <summary>
    /// Replaces the whole array with the objects that have a body at this moment. Pieces that are
    /// to get their body from the hit must be listed by hand.
    /// </summary>
    public void CacheAllRigidbodiesInChildren() => BodyObjects = [.. Owner.GetAllInChildren<Body>().Select(body => body.Owner)];

    public void Hit() => Hit(Owner.Transform);

    public void Hit(Transform t) => Hit(t.Position);

    public void Hit(Vector3 fromPosition)
    {
        foreach (var component in ComponentsToRemove)
            Scene.Destroy(component);
        // Emptied so that a later hit doesn't try to destroy the same components again.
        // BodyObjects is kept, so that hit still knocks the remaining pieces.
        ComponentsToRemove.Clear();
        foreach (var piece in BodyObjects)
        {
            if (piece.Exists())
                Knock(piece, fromPosition);
        }
    }

    private void Knock(SceneObject piece, Vector3 from)
    {
        if (_changeLayerOnHitRigidbodies)
            piece.Layer = _changeLayerIndex;
        var body = piece.GetOrAddComponent<Body>();
        if (_useExplosionForce)
            body.AddExplosion(_forceAmount, from, _explosionRadius, _forceUpwardsModifier, ForceKind.Impulse);
        else
            body.AddForce(DirectedForce(body.Position - from), ForceKind.Impulse);
    }

    /// <summary>
    /// Adds pushes along the world's axes to one away from the hit point. With the defaults, an
    /// offset of (3, 4, 0) gives the direction (1, 0, 0), so the result is 250 plus a random -50 to
    /// 50 in X, 100 in Y and 0 in Z.
    /// </summary>
    private Vector3 DirectedForce(Vector3 away)
    {
        // Height is dropped before normalizing, so the level direction keeps its full length. In
        // the other order, a piece high above the point would get a weaker sideways push.
        var direction = (_setForceYToZero ? away.WithY(0) : away).Normalized;
        // Matters for a range that lies on one side of zero: 30 to 50 then gives pushes to the
        // left or the right, but none weaker than 30.
        var side = _randomHorizontalSign ? Dice.Sign : 1f;
        return direction * _forceInDirection + new Vector3(side * _randomForceHorizontal.Random(), _forceUp, _forceForward);
    }
}
