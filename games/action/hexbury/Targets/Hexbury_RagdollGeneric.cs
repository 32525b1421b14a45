/// <summary>Hands a living character over to its ragdoll, once.</summary>
public class Hexbury_RagdollGeneric : Component
{
    public SceneObject RagdollRootObject = null!;

    /// <summary>An enemy's blast picks its bodies by their places in this list.</summary>
    public List<Body> RagdollRigidbodies = [];

    public bool SetToKinematicWhenEnabled = true;
    public bool ChangePhysicsLayerOnDie;
    public string PhysicsLayerName = "NonPlayer";

    /// <summary>When cleared, only the objects of the ragdoll's bodies change layer.</summary>
    public bool ChangeLayerOfAllSubobjects;

    /// <summary>The living character's body, which death removes.</summary>
    public Body? MyRigidbody;

    public AnimationController? AC;
    public Collider? MainCollider;
    public float RigidbodyMassScale = 1;
    public float TotalRigidbodyMass;
    public List<RigidbodyMassData> RigidbodyMassDataList = [];
    public InspectorEventVector3 OnDiePosition = new();

    private bool _isDead;

    public void Die()
    {
        if (_isDead)
            return;
        _isDead = true;
        RemoveMainBody();
        if (ChangePhysicsLayerOnDie)
            ChangeLayer();
        AC?.Enabled = false;
        MainCollider?.Enabled = false;
        SetRagdollKinematic(false);
        RagdollRootObject.SetActive(true);
        OnDiePosition.Invoke(MyRigidbody?.Position ?? Owner.Transform.Position);
    }

    public void SetRagdollKinematic(bool isKinematic)
    {
        foreach (var body in RagdollRigidbodies)
            body.IsKinematic = isKinematic;
    }

    public void CacheRigidbodiesMass()
    {
        var bodies = Owner.GetAllInChildren<Body>(includeInactive: true);
        RigidbodyMassDataList = [.. bodies.Select(body => new RigidbodyMassData { RB = body, Mass = body.Mass })];
    }

    public void ApplyRigidbodyMassScale()
    {
        foreach (var cached in RigidbodyMassDataList)
            cached.RB.Mass = RigidbodyMassScale * cached.Mass;
    }

    public void SumRigidbodyMass() => TotalRigidbodyMass = RigidbodyMassDataList.Sum(cached => cached.RB.Mass);

    public void CacheRagdollColliders() => RagdollRigidbodies = RagdollRootObject.GetAllInChildren<Body>(includeInactive: true);

    protected override void WhenEnabled()
    {
        if (SetToKinematicWhenEnabled)
            SetRagdollKinematic(true);
    }

    private void RemoveMainBody()
    {
        if (MyRigidbody is null)
            return;
        MyRigidbody.Frozen &= ~FrozenAxes.Rotation;
        MyRigidbody.Interpolates = false;
        MyRigidbody.Detection = ContactDetection.Discrete;
        Scene.Destroy(MyRigidbody);
    }

    private void ChangeLayer()
    {
        var layer = Layers.Named(PhysicsLayerName);
        if (ChangeLayerOfAllSubobjects)
            Owner.AllOnLayer(layer);
        else
            RagdollRigidbodies.ForEach(body => body.Owner.Layer = layer);
    }

    public class RigidbodyMassData
    {
        public Body RB = null!;
        public float Mass;
    }
}
