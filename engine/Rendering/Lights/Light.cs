namespace Vantorel.Engine;

public enum LightKind
{
    /// <summary>Parallel light along the object's forward axis. Only the brightest sun counts.</summary>
    Sun,

    /// <summary>Light from the object's position, without shadows.</summary>
    Point,
}

public enum ShadowMode
{
    None = 0,
    Hard = 1,
    Soft = 2,
}

/// <summary>
/// A sun lifts what it shines on from the ambient light up to its own colour, so under a white sun of intensity 1 a surface shows
/// exactly the colour that it was given. Point lights add to that.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which a point light has faded out.</summary>
    public float Range { get; set; } = 10f;

    public ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    /// <summary>How much of the sun a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.9f;

    internal static Roster<Light> Live { get; } = new();

    internal bool Reaches(in Frustum view) =>
        Intensity > 0f && Range > 0f && view.Touches(new Bounds(Owner.Transform.Position, new Vector3(2f * Range)));

    protected override void WhenEnabled() => Live.Add(this);

    protected override void WhenDisabled() => Live.Remove(this);
}
