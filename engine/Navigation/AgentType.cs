namespace Vantorel.Engine;

/// <summary>The body that a surface is baked for. An agent walks only on data baked for an equal type.</summary>
/// <param name="Name">Tells apart types of the same build, such as a walker and a flier.</param>
/// <param name="Radius">The distance kept from walls and ledges.</param>
/// <param name="Height">The headroom needed.</param>
/// <param name="MaxSlope">The steepest walkable ground, in degrees.</param>
/// <param name="StepHeight">The tallest step climbed.</param>
public readonly record struct AgentType(
    string Name, float Radius = 0.5f, float Height = 2f, float MaxSlope = 45f, float StepHeight = 0.4f)
{
    public static AgentType Walker { get; } = new("Walker");

    /// <summary>How far from the ground a start or a destination may lie and still be taken to mean it.</summary>
    internal float Reach => Height + 4f * Radius;

    internal bool IsSound =>
        float.IsFinite(Radius + Height + MaxSlope + StepHeight)
        && Radius >= 0f && Height > 0f && MaxSlope >= 0f && StepHeight >= 0f;
}
