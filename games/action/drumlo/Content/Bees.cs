/*
 * Builds the scene objects for the bees: the player with its first bees and camera rigs, and the
 * swarms that wait to be gathered. Player and LocalSwarm wire nodes into the controllers that use
 * them, and both get their bees from Bee, which adds a trail and a cue to the mesh from Looks. The
 * two cues are built once and shared.
 */
namespace Vantorel.Games.Drumlo;

/// <summary>The bee, the player's swarm and the swarms to collect.</summary>
internal static class Bees
{
    public const int StartingCount = 3;

    /// <summary>So far above <see cref="Giants.StingHeight"/> that no attack is over before the next bee is launched.</summary>
    private const float LowestFlight = 16;

    private const float HighestFlight = 28;

    /// <summary>Half the sting radius a frame at 30 frames a second. Much faster bees only circle their target.</summary>
    private const float AttackSpeed = 15;

    /// <summary>
    /// Half the side of the player's trigger box, in world units. Along an axis of the box it meets
    /// a swarm's sphere once their centres are within 2.5 + 4.5 = 7 units.
    /// </summary>
    private const float Reach = 2.5f;
    private const float PatchRadius = 4.5f;

    /// <summary>World units to one of the player's wander cube, which makes the swarm a flat cloud.</summary>
    private static readonly Vector3 CloudScale = new(15, 4.5f, 17);

    /// <summary>
    /// The height of 18 lies within the flight limits of 16 and 28. The game's opening camera is
    /// placed relative to this point too, so moving it moves both.
    /// </summary>
    public static Vector3 Start => new(14, 18, -78);

    private static Cue Gathered { get; } =
        new(Sounds.PowerUp, Bursts.Sparkle(Palette.Yellow, 4), Bursts.Stars(Palette.Gold, 3), Bursts.Halo(Palette.Gold, 5));

    private static Cue Stung { get; } =
        new(Sounds.Pop, Bursts.Sparks(Palette.Yellow, 4), Bursts.Halo(size: 3.5f)) { Climbs = true, Shake = Cue.Jolt };

    /// <summary>
    /// Makes a new renderer at each call, since every bee needs its own. The menu's bees use it
    /// directly and so have neither trail nor cue.
    /// </summary>
    public static MeshRenderer Looks() => new()
    {
        Mesh = Models.Bee, Material = Stock.Of(static () => new Material(Shader.Named("Drumlo/Bee"))), CastsShadows = false,
    };

    public static IAttachable Player(int mostBees)
    {
        SceneObject[] bees = [.. Enumerable.Range(0, StartingCount).Select(_ => Bee().At(Start))];
        // All the points the swarm may need are made up front, though only three bees exist yet.
        // Each gets its own BeeAgent below, which keeps those two lists equally long.
        SceneObject[] points = [.. Enumerable.Range(0, mostBees).Select(_ => Node("Wander point"))];
        // The bees hang from a holder beside the player, not under the swarm's node, whose uneven
        // scale would squash them.
        var holder = Node("Bees").With(Bundle(bees));
        var battleRig = Node("Battle rig").With(Node("Battle view").At(0, 2, -40).As(out var battleView));
        var swarm = new Drumlo_SwarmController
        {
            CameraRotator = battleRig.Transform, CameraHolder = battleView.Transform, BeesHolder = holder.Transform,
            RealBees = [.. bees.Select(bee => bee.Transform)], BeesInSwarm = [.. points.Select(point => point.Transform)],
            BeeLocalPositions = [.. points.Select(_ => new BeeAgent())],
            TimeToChangePos = new(0.3f, 0.7f), BeeSpeed = 0.36f, BeeInterpolation = 5, AttackSpeed = AttackSpeed,
        };
        // The swarm's node is scaled by CloudScale, so the box is divided by it to come out as a
        // cube of 5 world units: 5 / 15 = 0.33 wide, 5 / 4.5 = 1.11 high and 5 / 17 = 0.29 deep in
        // local units.
        var player = Node("Player").At(Start).With(
            Node("Swarm").Scaled(CloudScale).With(
                swarm, new Body { IsKinematic = true },
                new BoxCollider { Size = new Vector3(2 * Reach) / CloudScale, IsTrigger = true }, Bundle(points)),
            Node("Chase rig").As(out var chaseRig).With(Node("Chase view").At(0, 5.5f, -16).As(out var chaseView)),
            new Drumlo_Player
            {
                PlayerSpeed = 13, PlayerSteeringSpeed = 95, MinMaxPitchAngle = new(-24, 24),
                MinMaxAltitude = new(LowestFlight, HighestFlight),
                CameraRotator = chaseRig.Transform, CameraHolder = chaseView.Transform,
            });
        return Bundle(player, holder, battleRig.With(new StayWithOpponent { Swarm = swarm }));
    }

    /// <summary>
    /// The point, canvas and text are captured by earlier arguments and handed to the swarm
    /// component, so those have to stay ahead of it. The gathering cue is tied to that component
    /// becoming disabled.
    /// </summary>
    public static SceneObject LocalSwarm(int count, Color petals) =>
        Node("Local swarm", Drumlo_SwarmController.LocalSwarmTag).With(
            new SphereCollider { Radius = PatchRadius, IsTrigger = true },
            Node("Flower").At(0, -4, 0).With(Look(Models.Flower(petals))),
            Node("Wander point").As(out var point),
            Counters.Badge(Palette.Green, size: 4.2f, out var canvas, out var text).At(0, 5.2f, 0),
            new Drumlo_LocalSwarm
            {
                BeeTemplate = Bee(), NumberOfSpawns = count, BeesInSwarm = [point.Transform], UIcanvas = canvas,
                BeesNrText = text,
                TimeToChangePos = new(0.4f, 0.8f), BeeSpeed = 7, BeeInterpolation = 4,
            }.As(out var swarm),
            Gathered.When(swarm, it => !it.Enabled));

    /// <summary>
    /// The trail starts switched off, and the sting cue is tied to the bee's vanishing.
    /// </summary>
    private static SceneObject Bee() => Template("Bee").With(
        Looks(),
        new TrailRenderer
        {
            Enabled = false, Lifetime = 0.35f, Width = 0.6f, MinDistance = 0.5f, WidthCurve = Curve.Linear(1, 0),
            StartColor = Palette.Yellow, EndColor = Color.White.WithAlpha(0.3f),
        },
        Stung.OnVanishing());
}
