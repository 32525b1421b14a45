/*
 * Ties a theme colour to the start colour of a particle system, which is taken from the owner
 * unless one is assigned.
 */
namespace Vantorel.HypercasualFramework.ColorData;

public class ColorDataAssignColorToParticleSystemStartColor : ColorDataAssignColorBase
{
    public ParticleSystem ParticleSystem = null!;

    public override void SetColor(Color c) => ParticleSystem.SetStartColor(c);

    public override Color GetColor() => ParticleSystem.GetStartColor();

    protected override void WhenAdded() => ParticleSystem ??= Owner.Get<ParticleSystem>()!;
}
