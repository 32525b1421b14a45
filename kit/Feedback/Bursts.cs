namespace Vantorel.Kit;

/// <summary>Particle effects.</summary>
public static class Bursts
{
    /// <summary>Rains over the whole view when it is a child of the camera. Start it with its system's <c>Play()</c>.</summary>
    public static SceneObject Confetti() => Node("Confetti").At(0, 2.6f, 3).With(new ParticleSystem
    {
        PlaysWhenEnabled = false,
        Loops = false,
        UsesRealTime = true,
        Duration = 1.6f,
        Bursts = { new(70) },
        Rate = 70,
        Space = ParticleSpace.Local,
        Shape = EmitterShape.Box(2.4f, 0.6f, 1.2f).Pointing(Vector3.Down),
        Mesh = Shapes.Quad(1, 0.6f),
        Material = SharedMaterials.Translucent,
        CastsShadows = false,
        StartLifetime = 3.2f,
        StartSpeed = (1.1f, 2.6f),
        StartSize = (0.06f, 0.1f),
        StartColor = ParticleColor.OneOf(Palette.Yellow, [.. Palette.Bright]),
        StartRotation = (0, 360),
        Spin = (-420, 420),
        SpinAxes = Vector3.One,
        SizeOverLife = Curve.Lines((0.85f, 1), (1, 0)),
    });
}
