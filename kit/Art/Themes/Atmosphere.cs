namespace Vantorel.Kit;

/// <summary>Keeps a theme applied while it is enabled. Of several, the one enabled last holds, until it goes.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> InForce = [];

    static Atmosphere() => Shutdown.Register(InForce.Clear);

    public Theme Theme { get; set; } = Themes.Meadow;

    protected override void WhenEnabled()
    {
        InForce.Add(this);
        Theme.Apply();
    }

    protected override void WhenDisabled()
    {
        InForce.Remove(this);
        if (InForce.Count > 0)
            InForce[^1].Theme.Apply();
    }
}
