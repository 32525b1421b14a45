namespace Vantorel.Engine;

/// <param name="mask">The objects that the layer drives, with everything below them; empty for all.</param>
internal sealed class GraphLayer(float weight, string[] mask)
{
    public float Weight => weight;

    public string[] Mask => mask;

    /// <summary>The first is where the layer starts.</summary>
    public List<GraphState> States { get; } = [];

    public List<GraphTransition> TransitionsFromAny { get; } = [];

    public GraphState? Find(int hash)
    {
        foreach (GraphState state in States)
        {
            if (state.Hash == hash)
                return state;
        }

        return null;
    }
}
