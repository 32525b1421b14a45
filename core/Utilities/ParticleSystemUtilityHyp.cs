public static class ParticleSystemUtilityHyp
{
    /// <summary>Particles that are already out live on.</summary>
    public static void SetEmissionEnabled(this ParticleSystem system, bool value) => system.EmissionEnabled = value;

    /// <summary>Replaces any choice of start colours by this one.</summary>
    public static void SetStartColor(this ParticleSystem system, Color color) => system.StartColor = color;

    public static Color GetStartColor(this ParticleSystem system) => system.StartColor.Main;
}
