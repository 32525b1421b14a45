namespace Vantorel.Kit;

/// <summary>A kind of thing that is scattered.</summary>
/// <param name="Weight">How common it is among its fellows.</param>
/// <param name="IsSquare">Whether it lines up with the world's axes, as buildings do.</param>
internal sealed record Species(Mesh Mesh, float Weight, float Scale = 1, bool IsSquare = false)
{
    public static Species Pick(Species[] kinds, Scatter scatter)
    {
        var left = scatter.Value * kinds.Sum(kind => kind.Weight);
        return kinds.FirstOrDefault(kind => (left -= kind.Weight) <= 0) ?? kinds[^1];
    }

    /// <summary>One of its kind, a little different from any other in size, turn and shade.</summary>
    public Placement Place(Vector3 position, Scatter scatter) => new(
        Mesh,
        position,
        IsSquare ? 90 * scatter.Range(0, 4) : scatter.Range(0f, 360f),
        new Vector3(1, scatter.Range(0.92f, 1.12f), 1) * Scale * scatter.Range(0.78f, 1.2f),
        new Color(scatter.Range(0.93f, 1.06f), scatter.Range(0.96f, 1.03f), scatter.Range(0.94f, 1.02f)));
}
