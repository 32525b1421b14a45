namespace Vantorel.Games.Quenby;

/// <summary>Sounds and particles. The shot and the knock are objects of their own, which a look can switch off.</summary>
internal static class Effects
{
    public static Cue Bang { get; } = new(Sounds.Shoot);

    public static Cue Clink { get; } = new(Sounds.Glass) { Climbs = true };

    public static Cue Settle { get; } = new(Sounds.Knock) { Volume = 0.35f };

    public static Cue Ratchet { get; } = new(Sounds.Tick) { Volume = 0.3f };

    public static Cue BallGone { get; } = new(Bursts.Puff(size: 0.7f));

    public static SceneObject Shot(QuenbyCannonManager cannon) => Node("Shot").At(cannon.SpawnPositionTransform.Position).With(
        new Cue(Bursts.Puff(size: 0.6f), Bursts.Sparks(Palette.Yellow), Bursts.Halo(Palette.Yellow)) { Shake = Cue.Nudge }
            .On(cannon, it => it.OnCurrentBallChanged));

    /// <summary>Splinters of the panes' own glass, so that they follow the theme.</summary>
    public static SceneObject Knock(SceneColorInfo_Quenby paint) => Node("Knock").As(out var knock).With(
        new ParticleSystem
        {
            Mesh = Models.Splinter, Material = paint.GlassMaterial, Shape = EmitterShape.Hemisphere(0.25f).Pointing(Vector3.Up),
            StartLifetime = (0.6f, 0.9f), StartSpeed = (3, 8), StartSize = (0.2f, 0.45f), Gravity = 14,
            SizeOverLife = Curve.Lines((0.6f, 1), (1, 0)), StartRotation = (0, 360), Spin = (-500, 500), SpinAxes = Vector3.One,
        }.As(out var splinters),
        new ParticleSystemEmit { PS = splinters, PSTransform = knock.Transform, DefaultEmitCount = 16, AddToDictionary = false });
}
