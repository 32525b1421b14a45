namespace Vantorel.Kit;

/// <summary>A handful of particles thrown out at once. Vary one with <c>Bursts.Puff() with { Count = 3 }</c>.</summary>
/// <param name="Make">A static method that makes the particle system. All bursts of one method share one system.</param>
/// <param name="Size">Multiplies the sizes and speeds of the particles.</param>
public readonly record struct Burst(Func<ParticleSystem> Make, int Count, ParticleColor Color, float Size = 1)
{
    /// <summary>
    /// A system of its own that throws this burst out once at each play, for rules that hold a particle system.
    /// </summary>
    public ParticleSystem OnPlay()
    {
        var system = MakeOwn();
        (system.Loops, system.PlaysWhenEnabled, system.Duration, system.Bursts) = (false, false, 0.1f, [new(Count)]);
        return system;
    }

    /// <summary>A new system in this burst's colour and size.</summary>
    public ParticleSystem MakeOwn()
    {
        var system = Make();
        system.StartColor = Color;
        system.StartSize *= Size;
        system.StartSpeed *= Size;
        return system;
    }
}
