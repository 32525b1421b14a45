/// <summary>
/// Plays bursts from one particle system that stays in the scene, in place of making an object for each. While it is enabled it
/// can be reached by its ID; an ID without an emitter is passed over in silence.
/// </summary>
public class ParticleSystemEmit : Component
{
    public static readonly Dictionary<string, ParticleSystemEmit> IDToEmitDict = [];

    public ParticleSystem PS = null!;

    /// <summary>Moved to each burst, and left there.</summary>
    public Transform PSTransform = null!;
    public int DefaultEmitCount = 20;

    /// <summary>The first emitter with an ID keeps it, but any that is disabled frees it.</summary>
    public string ID = "EmitID";
    public bool AddToDictionary = true;

    static ParticleSystemEmit() => Shutdown.Register(IDToEmitDict.Clear);

    public static void Emit(string id) => Find(id)?.Emit();

    public static void Emit(string id, Vector3 position) => Find(id)?.Emit(position);

    public static void Emit(string id, Vector3 position, Quaternion rotation) => Find(id)?.Emit(position, rotation);

    public static void ChangeStartColor(string id, Color color) => Find(id)?.PS.SetStartColor(color);

    public void Emit() => Emit(DefaultEmitCount);

    public void Emit(Vector3 position) => Emit(DefaultEmitCount, position);

    public void Emit(Vector3 position, Quaternion rotation) => Emit(DefaultEmitCount, position, rotation);

    public void Emit(int count) => PS.Emit(count);

    public void Emit(int count, Vector3 position)
    {
        PSTransform.Position = position;
        Emit(count);
    }

    public void Emit(int count, Vector3 position, Quaternion rotation)
    {
        PSTransform.SetPose(position, rotation);
        Emit(count);
    }

    internal static ParticleSystemEmit? Find(string id) => IDToEmitDict.GetValueOrDefault(id);

    protected override void WhenAdded()
    {
        PS ??= Owner.Get<ParticleSystem>()!;
        PSTransform ??= Owner.Transform;
    }

    protected override void WhenEnabled()
    {
        if (AddToDictionary)
            IDToEmitDict.TryAdd(ID, this);
    }

    protected override void WhenDisabled()
    {
        if (AddToDictionary)
            IDToEmitDict.Remove(ID);
    }
}
