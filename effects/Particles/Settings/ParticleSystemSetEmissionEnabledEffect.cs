/// <summary>
/// Switches the emission of one particle system on or off, by default to EmissionToSet.
/// </summary>
public class ParticleSystemSetEmissionEnabledEffect : Component
{
    public ParticleSystem PS = null!;
    public bool EmissionToSet;

    public void Execute() => Execute(EmissionToSet);

    public void Execute(bool emissionToSet) => PS.SetEmissionEnabled(emissionToSet);
}
