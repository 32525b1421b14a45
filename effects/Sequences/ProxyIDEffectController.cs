/// <summary>The scene's sequence steps by ID.</summary>
public class ProxyIDEffectController : Component
{
    private static ProxyIDEffectController? _instance;

    private readonly Dictionary<string, SequenceEffectBase> _idToEffectDict = [];

    public static ProxyIDEffectController? Instance => Scene.Singleton(ref _instance);

    /// <summary>The first step with an ID keeps it. A step without an ID is ignored.</summary>
    public void Register(SequenceEffectBase step)
    {
        if (string.IsNullOrEmpty(step.ID) || _idToEffectDict.TryAdd(step.ID, step))
            return;
        var holder = _idToEffectDict[step.ID];
        if (holder != step)
        {
            Log.Error(
                $"ProxyIDEffectController - duplicate SequenceEffectBase ID \"{step.ID}\" "
                + $"on game object \"{step.Owner.Name}\" and \"{holder.Owner.Name}\"",
                step);
        }
    }

    /// <summary>Frees the step's ID, whichever step holds it.</summary>
    public void Unregister(SequenceEffectBase step)
    {
        if (!string.IsNullOrEmpty(step.ID))
            _idToEffectDict.Remove(step.ID);
    }

    /// <summary>On a miss, registers every step of the scene and looks again. A second miss is an error.</summary>
    public SequenceEffectBase? GetEffect(string id)
    {
        if (_idToEffectDict.TryGetValue(id, out var found))
            return found;
        foreach (var step in Scene.FindAll<SequenceEffectBase>())
            Register(step);
        if (!_idToEffectDict.TryGetValue(id, out found))
            Log.Error($"ProxyIDEffectController - Cannot find effect with ID = \"{id}\"", this);
        return found;
    }
}
