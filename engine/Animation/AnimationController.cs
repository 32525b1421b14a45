namespace Vantorel.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on its object and the objects below it, after the frame hooks and before the late
/// ones. It takes requests at any time, also before it has loaded. Disabled, it leaves everything as it stands and later goes
/// on from there; deactivating its object takes it back to its first states and clears its triggers.
/// An unknown state, parameter or layer is warned of once and otherwise ignored.
/// </summary>
public sealed class AnimationController : Component
{
    /// <summary>Stands for the first layer that has the state asked for.</summary>
    public const int AnyLayer = -1;

    private static readonly AnimationGraph NoGraph = new("None");

    public AnimationGraph? Graph;

    /// <summary>Multiplies time. At 0 the pose is held, and still applied.</summary>
    public float Speed = 1;

    /// <summary>Plays on while the game is paused or slowed.</summary>
    public bool UsesRealTime;

    [Transient]
    private GraphPlayer? _player;

    [Transient]
    private HashSet<(string Kind, string? Name, int Number)>? _warnings;

    private GraphPlayer Player
    {
        get
        {
            AnimationGraph graph = Graph ?? NoGraph;
            return _player?.Graph == graph ? _player : _player = new GraphPlayer(graph);
        }
    }

    /// <summary>A number for a state's name that is the same in every run.</summary>
    public static int HashOf(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>
    /// Cuts to a state. The state that is already playing carries on, unless <paramref name="normalizedTime"/> says where to be.
    /// </summary>
    public void Play(string state, int layer = AnyLayer, float? normalizedTime = null) =>
        Switch(HashOf(state), state, layer, normalizedTime, 0);

    /// <inheritdoc cref="Play(string, int, float?)"/>
    public void Play(int stateHash, int layer = AnyLayer, float? normalizedTime = null) =>
        Switch(stateHash, null, layer, normalizedTime, 0);

    /// <summary>Like <see cref="Play(string, int, float?)"/>, but fades over a share of the new state's length.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = AnyLayer, float? normalizedTime = null) =>
        Switch(HashOf(state), state, layer, normalizedTime, normalizedDuration);

    /// <summary>Leaves the pose as it stands until a state is next asked for.</summary>
    public void Stop() => Player.IsStopped = true;

    public PlayingState CurrentState(int layer = 0) => LayerAt(layer)?.Reading ?? PlayingState.None;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    public float GetFloat(string parameter) => IndexOf(parameter) is var index and >= 0 ? Player.Parameters[index] : 0;

    public void SetFloat(string parameter, float value)
    {
        if (IndexOf(parameter) is var index and >= 0 && float.IsFinite(value))
            Player.Parameters[index] = value;
    }

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string parameter) => SetFloat(parameter, 1);

    public void ResetTrigger(string parameter) => SetFloat(parameter, 0);

    /// <summary>The length of a pass of the named state at normal speed; 0 for an unknown one.</summary>
    internal float SecondsOf(string state) =>
        Find(HashOf(state), state, AnyLayer) is (_, var found) ? found.Seconds(Player.Parameters) : 0;

    internal void Animate()
    {
        GraphPlayer player = Player;
        if (player.IsStopped)
            return;

        player.Advance((UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed, Owner.Transform);

        // Calls wait until the pose is written, so that they see it and are free to change state or destroy the object.
        for (int i = 0; i < player.Events.Count && IsActiveAndEnabled; i++)
            player.Events[i].Raise(Owner);
        player.Events.Clear();
    }

    protected override void WhenEnabled() => AnimationSystem.Controllers.Add(this);

    protected override void WhenDisabled()
    {
        AnimationSystem.Controllers.Remove(this);
        if (!Owner.IsActiveInScene)
            _player?.Rewind();
    }

    private void Switch(int hash, string? name, int layer, float? normalizedTime, float fadeShare)
    {
        if (Find(hash, name, layer) is not var (player, state))
            return;
        Player.IsStopped = false;
        player.Switch(state, normalizedTime, fadeShare);
    }

    private (LayerPlayer Layer, GraphState State)? Find(int hash, string? name, int layer)
    {
        LayerPlayer[] layers = Player.Layers;
        for (int i = 0; i < layers.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && layers[i].Layer.Find(hash) is { } state)
                return (layers[i], state);
        }

        WarnOnce("state", name, hash);
        return null;
    }

    private LayerPlayer? LayerAt(int layer)
    {
        if (layer >= 0 && layer < Player.Layers.Length)
            return Player.Layers[layer];
        WarnOnce("layer", null, layer);
        return null;
    }

    private int IndexOf(string parameter)
    {
        int index = Player.Graph.IndexOfParameter(parameter);
        if (index == GraphState.NoParameter)
            WarnOnce("parameter", parameter, 0);
        return index;
    }

    private void WarnOnce(string kind, string? name, int number)
    {
        if ((_warnings ??= []).Add((kind, name, number)))
            Log.Warning($"The animation graph \"{Player.Graph.Name}\" has no {kind} \"{name ?? $"{number}"}\".", this);
    }
}
