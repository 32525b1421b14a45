namespace Vantorel.Games.Quenby;

/// <summary>The shot and the knock. Each is an object of the scene, so that a look can switch it off.</summary>
internal static class Effects
{
    public static SceneObject Shot() => Emitter("Shot", count: 14, new ParticleSystem
    {
        Shape = EmitterShape.Cone(60, 0.15f).Pointing(Vector3.Back),
        StartColor = ParticleColor.OneOf(Color.White, Color.White, Palette.Yellow),
        StartLifetime = (0.3f, 0.55f), StartSpeed = (2, 6), StartSize = (0.35f, 0.7f), Drag = 6, Gravity = -2,
    });

    public static SceneObject Knock(SceneColorInfo_Quenby paint) => Emitter("Knock", count: 14, new ParticleSystem
    {
        Mesh = Stock.Of(static () => Shapes.Extrude(Outlines.Polygon(3), 0.15f)), Material = paint.GlassMaterial,
        Shape = EmitterShape.Hemisphere(0.25f).Pointing(Vector3.Up), SizeOverLife = Curve.Lines((0.6f, 1), (1, 0)),
        StartLifetime = (0.6f, 0.9f), StartSpeed = (3, 7), StartSize = (0.15f, 0.35f), Gravity = 14,
        StartRotation = (0, 360), Spin = (-500, 500), SpinAxes = Vector3.One,
    });

    private static SceneObject Emitter(string id, int count, ParticleSystem particles) => Node(id).As(out var node).With(
        particles, new ParticleSystemEmit { ID = id, PS = particles, PSTransform = node.Transform, DefaultEmitCount = count });
}
