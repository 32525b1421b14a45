namespace Vantorel.Engine;

/// <summary>Steps every enabled particle system once a frame.</summary>
internal static class ParticleSimulation
{
    private const int Seed = 1;

    private static readonly Roster<ParticleSystem> Systems = new();

    static ParticleSimulation() => Shutdown.Register(() => Scatter = new Scatter(Seed));

    /// <summary>Particles draw from a generator of their own, so that adding an effect never changes a game's dice.</summary>
    public static Scatter Scatter { get; private set; } = new(Seed);

    public static void Add(ParticleSystem system) => Systems.Add(system);

    public static void Remove(ParticleSystem system) => Systems.Remove(system);

    public static void RunFrame()
    {
        foreach (var system in Systems)
            system.Simulate();
    }
}
