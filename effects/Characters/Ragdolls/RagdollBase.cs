/// <summary>Lets an animated character fall as a ragdoll, once and for good.</summary>
public abstract class RagdollBase : Component
{
    /// <summary>What the bones are under. It may be inactive until the death.</summary>
    public SceneObject RagdollRootObject = null!;
    public List<Body> RagdollRigidbodies = [];
    public bool SetToKinematicWhenEnabled = true;
    public bool ChangePhysicsLayerOnDie;
    public string PhysicsLayerName = "NonPlayer";

    /// <summary>Everything on and below this object changes layer, not the bones alone.</summary>
    public bool ChangeLayerOfAllSubobjects;

    /// <summary>The body that carries the living character.</summary>
    public Body? MyRigidbody;
    public Collider? MainCollider;
    public float RigidbodyMassScale = 1f;
    public float TotalRigidbodyMass;
    public List<RigidbodyMassData> RigidbodyMassDataList = [];
    public InspectorEventVector3 OnDiePosition = new();

    private bool _isDead;

    /// <summary>Otherwise the death destroys <see cref="MyRigidbody"/>.</summary>
    protected virtual bool KeepsMainBody => false;

    /// <summary>Only the first call acts. It gives the bones no push.</summary>
    public void Die()
    {
        if (_isDead)
            return;
        _isDead = true;
        var position = MyRigidbody.Exists() ? MyRigidbody.Position : Owner.Transform.Position;
        ReleaseMainBody();
        if (ChangePhysicsLayerOnDie)
            ChangeLayer();
        StopAnimating();
        MainCollider.OrNull()?.Enabled = false;
        SetRagdollKinematic(false);
        RagdollRootObject.SetActive(true);
        OnDiePosition.Invoke(position);
    }

    public void SetRagdollKinematic(bool isKinematic)
    {
        foreach (var bone in RagdollRigidbodies)
            bone.IsKinematic = isKinematic;
    }

    /// <summary>Takes every body on and below the root for a bone.</summary>
    public void CacheRagdollColliders() => RagdollRigidbodies = RagdollRootObject.GetAllInChildren<Body>(includeInactive: true);

    /// <summary>Records the masses that <see cref="ApplyRigidbodyMassScale"/> starts from.</summary>
    public void CacheRigidbodiesMass() => RigidbodyMassDataList = Owner.GetAllInChildren<Body>(includeInactive: true)
        .ConvertAll(body => new RigidbodyMassData { RB = body, Mass = body.Mass });

    public void ApplyRigidbodyMassScale()
    {
        foreach (var data in RigidbodyMassDataList)
            data.RB.Mass = RigidbodyMassScale * data.Mass;
    }

    public void SumRigidbodyMass() => TotalRigidbodyMass = RigidbodyMassDataList.Sum(data => data.RB.Mass);

    protected abstract void StopAnimating();

    protected override void WhenEnabled()
    {
        if (SetToKinematicWhenEnabled)
            SetRagdollKinematic(true);
    }

    private void ReleaseMainBody()
    {
        if (!MyRigidbody.Exists())
            return;
        MyRigidbody.Frozen &= ~FrozenAxes.Rotation;
        MyRigidbody.Interpolates = false;
        MyRigidbody.Detection = ContactDetection.Discrete;
        if (!KeepsMainBody)
            Scene.Destroy(MyRigidbody);
    }

    private void ChangeLayer()
    {
        var layer = Layers.Named(PhysicsLayerName);
        if (layer < 0)
            return;
        if (ChangeLayerOfAllSubobjects)
            Owner.AllOnLayer(layer);
        else
            RagdollRigidbodies.ForEach(bone => bone.Owner.Layer = layer);
    }

    public class RigidbodyMassData
    {
        public Body RB = null!;
        public float Mass;
    }
}
