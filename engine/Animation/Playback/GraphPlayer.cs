/*
 * Keeps one controller's playback of a shared graph: its own parameter values, a player for each
 * layer and the events waiting to be raised. Advance moves the layers in time, then mixes their
 * runs into a pose. The layers share one parameter array, so a trigger that an earlier layer uses
 * up is gone for the later ones.
 */
namespace Vantorel.Engine;

/// <summary>Everything that one controller knows about the graph it plays.</summary>
internal sealed class GraphPlayer
{
    private PoseMixer? _mixer;

    public GraphPlayer(AnimationGraph graph)
    {
        Graph = graph;
        Parameters = graph.BeginUse();
        Layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, Parameters))];
    }

    public AnimationGraph Graph { get; }

    /// <summary>Flags and triggers are 0 or 1.</summary>
    public float[] Parameters { get; }

    public LayerPlayer[] Layers { get; }

    /// <summary>Events that were met and not yet raised.</summary>
    public List<ClipEvent> Events { get; } = new(4);

    public bool IsStopped { get; set; }

    public void Advance(float seconds, Transform root)
    {
        foreach (LayerPlayer layer in Layers)
            layer.Advance(seconds, Events);
        // Made at the first Advance, which fixes the root: objects are looked up and rest values
        // read then.
        _mixer ??= new PoseMixer(Graph, root);
        _mixer.Apply(Layers, Parameters);
    }

    public void Rewind()
    {
        IsStopped = false;
        foreach (LayerPlayer layer in Layers)
        {
            layer.Rewind();
            // Triggers go back to 0; flags and numbers keep their values.
            UseUpTriggers(layer.Layer.TransitionsFromAny);
            foreach (GraphState state in layer.Layer.States)
                UseUpTriggers(state.Transitions);
        }
    }

    private void UseUpTriggers(List<GraphTransition> transitions)
    {
        foreach (GraphTransition transition in transitions)
            transition.UseUpTriggers(Parameters);
    }
}
