namespace Vantorel.Kit;

/// <summary>Keeps a theme applied while it is enabled. Of several, the one enabled last holds, until it goes.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> InForce = [];

    static Atmosphere() => Shutdown.Register(InForce.Clear);

    public Theme Theme { get; set; } = Themes.Meadow;

    /// <summary>Puts back the theme that holds, after another was applied by hand.</summary>
    public static void Restore()
    {
        if (InForce.Count > 0)
            InForce[^1].Theme.Apply();
    }

    protected override void WhenEnabled()
    {
        InForce.Add(this);
        Theme.Apply();
    }

    protected override void WhenDisabled()
    {
        InForce.Remove(this);
        Restore();
    }
}
