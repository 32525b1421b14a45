/// <summary>
/// Starts or stops a list of particle systems together, in list order. The overloads without an
/// argument pass on UseChildren, and an empty list makes every call do nothing.
/// </summary>
public class ParticleSystemMultiplePlayStopController : Component
{
    public List<ParticleSystem> ParticleSystemList = [];
    public bool UseChildren;

    public void Play() => Play(UseChildren);

    public void Play(bool useChildren)
    {
        foreach (var system in ParticleSystemList)
            system.Play(useChildren);
    }

    public void Stop() => Stop(UseChildren);

    /// <summary>Particles that are already out finish their lives.</summary>
    public void Stop(bool useChildren)
    {
        foreach (var system in ParticleSystemList)
            system.Stop(useChildren);
    }
}
