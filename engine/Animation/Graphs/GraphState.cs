namespace Vantorel.Engine;

/// <summary>A state of a graph: no clip, one, or several of which a parameter picks two neighbours.</summary>
internal sealed class GraphState(string name, GraphState.Entry[] entries, int blendParameter, float speed, int speedParameter)
{
    public const int NoParameter = -1;

    private const float EmptyStateSeconds = 1;

    public string Name => name;

    public int Hash { get; } = AnimationController.HashOf(name);

    public bool IsEmpty => entries.Length == 0;

    public bool Loops => !IsEmpty && entries[0].Clip.Loops;

    public List<GraphTransition> Transitions { get; } = [];

    /// <summary>The clips that play now, and the share of the second. Not for an empty state.</summary>
    public (Entry Low, Entry High, float Share) Pick(float[] parameters)
    {
        if (blendParameter == NoParameter)
            return (entries[0], entries[0], 0);

        float value = parameters[blendParameter];
        int low = 0;
        while (low < entries.Length - 1 && value >= entries[low + 1].Threshold)
            low++;
        if (low == entries.Length - 1)
            return (entries[low], entries[low], 0);
        return (entries[low], entries[low + 1], Scalar.InverseMix(entries[low].Threshold, entries[low + 1].Threshold, value));
    }

    /// <summary>
    /// The length of a pass at normal speed. Blended clips are stretched to it, which keeps their steps together.
    /// </summary>
    public float Seconds(float[] parameters)
    {
        if (IsEmpty)
            return EmptyStateSeconds;
        var (low, high, share) = Pick(parameters);
        return Scalar.Mix(low.Clip.Seconds, high.Clip.Seconds, share);
    }

    public double PassesPerSecond(float[] parameters) =>
        (double)speed * (speedParameter == NoParameter ? 1 : parameters[speedParameter]) / Seconds(parameters);

    /// <param name="Channels">For each track of the clip, its place in the graph's pose.</param>
    internal sealed record Entry(float Threshold, MotionClip Clip, int[] Channels);
}
