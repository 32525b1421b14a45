// The ways to die. Only the first counts, or the platform would be cleared with enemies still on it.
public partial class Grindolt_Enemy
{
    /// <summary>An enemy in sand falls through whatever this layer does not collide with.</summary>
    public const int FallingLayer = 13;

    private const int LeastBurstForce = 1500;
    private const int MostBurstForce = 8000;
    private const float BurstRadius = 10;
    private const float SquidBlowForce = 8000;
    private const float SquidBlowRadius = 1;
    private const float FallSeconds = 0.6f;

    [Transient] private readonly List<SceneObject> _listOfChildren = [];
    private bool _hasDied;

    /// <summary>True until its death has been reported, which in sand takes a moment.</summary>
    public bool IsAlive => !_hasDied && this.Exists();

    public void Die()
    {
        if (!IsAlive)
            return;
        Break();
        foreach (var part in Parts)
            part.AddExplosion(Dice.Range(LeastBurstForce, MostBurstForce), Owner.Transform.Position, BurstRadius);
        ReportDeath();
        Scene.Destroy(this);
    }

    public void DieByExplosion(float force, float radius, Vector3 pos)
    {
        if (!IsAlive)
            return;
        Break();
        foreach (var part in Parts)
            part.AddExplosion(force, pos, radius);
        ReportDeath();
        Scene.Destroy(this);
    }

    /// <summary>Acts on a squid only. Its routines go on, so an attack that it has begun still lands.</summary>
    public void DieSquid(Collider collider, Vector3 hit)
    {
        if (!IsSquidEnemy)
            return;
        Ragdoll.Die();
        collider.Owner.Get<Body>()?.AddExplosion(SquidBlowForce, hit, SquidBlowRadius);
        ReportDeath();
        Enabled = false;
    }

    /// <summary>Collects everything below an object, parents first.</summary>
    public void GetChildRecursive(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children)
        {
            _listOfChildren.Add(child.Owner);
            GetChildRecursive(child.Owner);
        }
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.HasTag(Grindolt_Tags.Sand))
            StartRoutine(DieByFalling());
    }

    private IEnumerator<Wait> DieByFalling()
    {
        _canMove = false;
        Owner.Layer = FallingLayer;
        MyRigidbody.OrNull()?.Frozen = FrozenAxes.None;
        GetChildRecursive(Owner);
        foreach (var child in _listOfChildren)
            child.OrNull()?.Layer = FallingLayer;
        yield return Wait.Seconds(FallSeconds);
        ReportDeath();
        Scene.Destroy(this);
    }

    private void Break()
    {
        Scene.Destroy(MyRigidbody);
        Scene.Destroy(MyCollider);
        LiveBody.SetActive(false);
        DedBody.SetActive(true);
    }

    private void ReportDeath()
    {
        _canMove = false;
        if (_hasDied)
            return;
        _hasDied = true;
        _platform.OnEnemyKilled();
    }
}
