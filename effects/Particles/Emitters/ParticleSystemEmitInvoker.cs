/// <summary>Lets an event play the emitter with an ID.</summary>
public class ParticleSystemEmitInvoker : Component
{
    private Transform? _myTransform;

    public string ID = "ID";

    /// <summary>Its own transform, unless another is set.</summary>
    public Transform MyTransform { get => _myTransform ?? Owner.Transform; set => _myTransform = value; }

    public void Emit() => ParticleSystemEmit.Emit(ID);

    public void Emit(Vector3 position) => ParticleSystemEmit.Emit(ID, position);

    public void EmitWithMyPosition() => Emit(MyTransform.Position);

    public void EmitWithMyPositionAndRotation() => ParticleSystemEmit.Emit(ID, MyTransform.Position, MyTransform.Rotation);
}
