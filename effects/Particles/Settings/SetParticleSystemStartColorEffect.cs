/// <summary>
/// Gives a particle system a start colour, by default the Color field, and looks the system up
/// through its owner if none is assigned.
/// </summary>
public class SetParticleSystemStartColorEffect : Component
{
    public Color Color = Color.White;
    public ParticleSystem ParticleSystem = null!;

    public void SetColor() => SetColor(Color);

    public void SetColor(Color color) => ParticleSystem.SetStartColor(color);

    protected override void WhenAdded() => ParticleSystem ??= Owner.GetInChildren<ParticleSystem>()!;
}
