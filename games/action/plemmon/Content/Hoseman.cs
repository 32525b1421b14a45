/*
 * Builds the player as a template and returns its PlemmonPlayer component. The hose hangs below
 * the eyes in a chain of nodes: a pivot and a recoil node, both handed to PlemmonPlayerHose, then
 * the nozzle with its fixed tilt, then the water stream. Keeping the tilt on a node of its own
 * means that moving the two above it doesn't overwrite the aim.
 */
namespace Vantorel.Games.Plemmon;

/// <summary>The player, of whom only the hands and the hose are seen.</summary>
internal static class Hoseman
{
    /// <summary>
    /// Above the head of a Hothead, at 2, but below that of a Boss, at 3.3.
    /// </summary>
    private const float EyeHeight = 2.9f;
    private const float EyePitch = 12;
    private const float WalkSpeed = 6;
    private const float KnockForce = 7000;

    /// <summary>The hose is held below the eyes, so its jet is tilted to cross the line of sight this far away.</summary>
    private const float ZeroedAt = 7.5f;

    /// <summary>
    /// In the space of the eyes: a little to the right, below and ahead.
    /// </summary>
    private static readonly Vector3 Grip = new(0.17f, -0.55f, 1.15f);

    public static PlemmonPlayer Build()
    {
        // Taking away Grip turns a point in the space of the eyes into a direction from the hose.
        // Sideways that gives -0.17 over 6.35 ahead, and the height adds 0.55 to what Water.DropAt
        // returns for 7.5.
        var aim = new Vector3(0, Water.DropAt(ZeroedAt), ZeroedAt) - Grip;
        return Template("Player").With(
            Node("Eyes").At(0, EyeHeight, 0).Turned(pitch: EyePitch).As(out var eyes).With(
                Node("Hose").At(Grip).As(out var pivot).With(
                    Node("Recoil").As(out var recoil).With(
                        Node("Nozzle").Turned(Quaternion.Facing(aim)).With(
                            new MeshRenderer { Mesh = Models.HeldNozzle, Material = Surfaces.Shiny, CastsShadows = false },
                            Water.Stream(KnockForce).At(0, 0, Models.NozzleLength).Holding(out PlemmonWaterStream stream))))),
            Node("Death eyes").At(0, 0.5f, -1.6f).Turned(pitch: -16, roll: 14).As(out var deathEyes),
            new CurrencyPickupTrigger(),
            new PlemmonPlayerHose
            {
                HosePivot = pivot.Transform, HoseRecoil = recoil.Transform, WaterStream = stream,
                RecoilPullCurve = Curve.Through((0, -0.5f), (0.3f, -0.1f), (1, 0)), RecoilShakeStrength = 0.012f,
            },
            new PlemmonPlayer
            {
                Eyes = eyes.Transform, DeathEyes = deathEyes.Transform, MoveSpeed = WalkSpeed, TurnDuration = 0.7f,
            }.As(out var player),
            new Cue(Sounds.Hit, Bursts.Stars(size: 0.8f)) { Shake = Cue.Quake, Offset = new(0, 1.4f, 0.8f) }
                .On(player, it => it.OnDeath))
            .Require<PlemmonPlayer>();
    }
}
