/// <summary>Plays several emitters by their IDs.</summary>
public class ParticleSystemEmitInvokerMultiple : Component
{
    public List<string> IDList = [];

    public void Emit()
    {
        // An ID without an emitter does not stop the rest, and one listed twice plays twice.
        foreach (var id in IDList)
            ParticleSystemEmit.Emit(id);
    }

    public void Emit(Vector3 position)
    {
        foreach (var id in IDList)
            ParticleSystemEmit.Emit(id, position);
    }

    /// <summary>
    /// Moves each emitter but leaves its rotation as it was.
    /// </summary>
    public void EmitWithMyPosition() => Emit(Owner.Transform.Position);

    /// <summary>
    /// Also turns each emitter to match this object, a pose that it keeps afterwards.
    /// </summary>
    public void EmitWithMyPositionAndRotation()
    {
        foreach (var id in IDList)
            ParticleSystemEmit.Emit(id, Owner.Transform.Position, Owner.Transform.Rotation);
    }
}
