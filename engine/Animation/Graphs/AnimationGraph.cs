namespace Vantorel.Engine;

/// <summary>
/// The states, transitions and layers that an <see cref="AnimationController"/> plays; any number of controllers share one.
/// Each word adds to the latest layer, whose first state is where it starts. States come before the transitions that name them.
/// </summary>
/// <example><code>
/// new AnimationGraph("Guard")
///     .State("Idle", idle).State("Run", run).State("Attack", punch)
///     .Transition("Idle", "Run", When.True("IsRunning"))
///     .FromAny("Attack", When.Trigger("Attack"))
///     .Then("Attack", "Idle")
///     .Layer(weight: 0, "Chest").State("Carry", carry);
/// </code></example>
public sealed class AnimationGraph : Asset
{
    private const float UsualFadeSeconds = 0.15f;

    private readonly Dictionary<string, int> _parameterIndices = [];
    private readonly List<float> _parameterDefaults = [];
    private readonly Dictionary<(string Target, string Property), int> _channelIndices = [];
    private bool _isInUse;

    public AnimationGraph(string name) => Name = name;

    internal List<GraphLayer> Layers { get; } = [new GraphLayer(1, [])];

    /// <summary>One track for each property that any clip drives.</summary>
    internal List<KeyTrack> Channels { get; } = [];

    private GraphLayer Latest => _isInUse ? throw AlreadyInUse() : Layers[^1];

    /// <summary>A graph with a state for each clip, named after it, and no transitions.</summary>
    public static AnimationGraph Of(params MotionClip[] clips)
    {
        var graph = new AnimationGraph(clips[0].Name);
        foreach (MotionClip clip in clips)
            graph.State(clip.Name, clip);
        return graph;
    }

    /// <summary>Declares a parameter that nothing else in the graph names, or gives one a starting value.</summary>
    public AnimationGraph Parameter(string name, float value = 0)
    {
        _parameterDefaults[Declare(name, value)] = value;
        return this;
    }

    /// <summary>Adds a state. Without a clip it shows the layers below it, or the pose that was authored.</summary>
    /// <param name="speedParameter">A float parameter, 1 at first, that multiplies the speed.</param>
    public AnimationGraph State(string name, MotionClip? clip = null, float speed = 1, string? speedParameter = null) =>
        AddState(name, clip is null ? [] : [(0, clip)], null, speed, speedParameter);

    /// <summary>Adds a state that shows clip n while the parameter is n, and mixes neighbours in between.</summary>
    public AnimationGraph Blend(string name, string parameter, params MotionClip[] clips) =>
        Blend(name, parameter, [.. clips.Select((clip, index) => ((float)index, clip))]);

    /// <summary>Adds a state that mixes the two clips whose values lie on either side of the parameter's.</summary>
    public AnimationGraph Blend(
        string name, string parameter, (float At, MotionClip Clip)[] clips, float speed = 1, string? speedParameter = null) =>
        AddState(name, [.. clips.OrderBy(entry => entry.At)], parameter, speed, speedParameter);

    /// <param name="fade">Seconds.</param>
    /// <param name="exitTime">
    /// The share of its clip that the state must have played. A looping state passes that point once in each pass.
    /// </param>
    public AnimationGraph Transition(string from, string to, When? when, float fade = UsualFadeSeconds, float? exitTime = null)
    {
        Named(from).Transitions.Add(NewTransition(to, when, fade, exitTime));
        return this;
    }

    /// <summary>Goes on to another state when the first has played to its end.</summary>
    public AnimationGraph Then(string from, string to, float fade = UsualFadeSeconds) => Transition(from, to, null, fade, 1);

    /// <summary>A transition out of every state, tried before their own. Only a trigger restarts the state it leads to.</summary>
    public AnimationGraph FromAny(string to, When when, float fade = UsualFadeSeconds)
    {
        Latest.TransitionsFromAny.Add(NewTransition(to, when, fade, null));
        return this;
    }

    /// <summary>Begins a layer that overrides the earlier ones by its weight.</summary>
    /// <param name="mask">The objects it drives, with everything below them; none for all.</param>
    public AnimationGraph Layer(float weight = 1, params string[] mask)
    {
        if (_isInUse)
            throw AlreadyInUse();
        Layers.Add(new GraphLayer(weight, mask));
        return this;
    }

    internal int IndexOfParameter(string name) => _parameterIndices.GetValueOrDefault(name, GraphState.NoParameter);

    /// <summary>Closes the graph to changes and gives a controller its own parameter values.</summary>
    internal float[] BeginUse()
    {
        _isInUse = true;
        return [.. _parameterDefaults];
    }

    private AnimationGraph AddState(
        string name, (float At, MotionClip Clip)[] clips, string? blendParameter, float speed, string? speedParameter)
    {
        if (Latest.Find(AnimationController.HashOf(name)) is not null)
            throw new ArgumentException($"This layer of \"{Name}\" already has a state \"{name}\".");

        Latest.States.Add(new GraphState(
            name,
            [.. clips.Select(entry => new GraphState.Entry(entry.At, entry.Clip, [.. entry.Clip.Tracks.Select(ChannelOf)]))],
            blendParameter is null ? GraphState.NoParameter : Declare(blendParameter, 0),
            speed,
            speedParameter is null ? GraphState.NoParameter : Declare(speedParameter, 1)));
        return this;
    }

    private GraphTransition NewTransition(string to, When? when, float fade, float? exitTime) =>
        new(Named(to), [.. (when?.Tests ?? []).Select(test => (Declare(test.Parameter, 0), test))], fade, exitTime);

    private GraphState Named(string state) =>
        Latest.Find(AnimationController.HashOf(state))
        ?? throw new ArgumentException($"This layer of \"{Name}\" has no state \"{state}\" yet.");

    private int Declare(string parameter, float value)
    {
        if (_isInUse)
            throw AlreadyInUse();
        if (_parameterIndices.TryAdd(parameter, _parameterDefaults.Count))
            _parameterDefaults.Add(value);
        return _parameterIndices[parameter];
    }

    private int ChannelOf(KeyTrack track)
    {
        var key = (track.Target, track.Property.Name);
        if (_channelIndices.TryAdd(key, Channels.Count))
            Channels.Add(track);
        return _channelIndices[key];
    }

    private InvalidOperationException AlreadyInUse() => new($"The graph \"{Name}\" cannot change once a controller plays it.");
}
