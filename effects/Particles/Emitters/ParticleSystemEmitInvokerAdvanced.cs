/// <summary>Plays the emitter with an ID, turned like a reference transform or by fixed angles.</summary>
public class ParticleSystemEmitInvokerAdvanced : Component
{
    private Transform? _myTransform;

    public string ID = "ID";
    public Transform ReferenceTransform = null!;
    public bool UseCustomRotation;
    public Vector3 CustomRotation;

    /// <summary>Its own transform, unless another is set.</summary>
    public Transform MyTransform { get => _myTransform ?? Owner.Transform; set => _myTransform = value; }

    public void Emit() => Emit(ReferenceTransform.Position);

    public void Emit(Vector3 position)
    {
        var rotation = UseCustomRotation ? Quaternion.FromEuler(CustomRotation) : ReferenceTransform.Rotation;
        ParticleSystemEmit.Emit(ID, position, rotation);
    }

    public void EmitWithMyPosition() => Emit(MyTransform.Position);

    protected override void WhenAdded() => ReferenceTransform ??= Owner.Transform;
}
