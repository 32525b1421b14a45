namespace Vantorel.Kit;

/// <summary>A handful of particles thrown out at once. Vary one with <c>Bursts.Puff() with { Count = 3 }</c>.</summary>
/// <param name="Make">A static method that makes the particle system. All bursts of one method share one system.</param>
/// <param name="Size">Multiplies the sizes and speeds of the particles.</param>
public readonly record struct Burst(Func<ParticleSystem> Make, int Count, ParticleColor Color, float Size = 1);
