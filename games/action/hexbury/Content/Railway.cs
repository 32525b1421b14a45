/*
 * Lays a level out from a cursor, _position and _heading, which starts at the origin and moves on
 * with each stretch of track. The constructor sets the first checkpoint and the approach, Stop and
 * Bend add their own and return the Railway for chaining, and Finish closes the level and returns
 * its root. Place puts a piece at the cursor and AddTrack moves the cursor, so what belongs to a
 * spot must be placed before the track that leads on from it. Finish comes last, because the sea
 * is kept clear of the route as it then stands.
 */
namespace Vantorel.Games.Hexbury;

/// <summary>Lays a level out stretch by stretch: track, islands, and a checkpoint for each stop and bend.</summary>
internal sealed class Railway
{
    public const float SeaLevel = -1.5f;

    private const float EyeHeight = 3;
    private const float EyePitch = 11;
    private const float TrackWidth = 1.7f;
    private const float PlankStep = 0.5f;
    private const float IslandRadius = 3.9f;

    // Distances along the track, from the spot where the player stops.
    private const float ApproachLength = 10;
    /// <summary>
    /// The deck's collider begins here and runs to the island's middle, so a thing that drops short
    /// of the island lands on it instead of in the water.
    /// </summary>
    private const float NearestInView = 3.2f;
    private const float IslandDistance = 8.9f;
    /// <summary>
    /// This carries the track past the island, whose far corner is at 8.9 + 3.9 = 12.8, and past
    /// towers, which reach to about 15.5.
    /// </summary>
    private const float StopLength = 17;

    private readonly Theme _theme;
    private readonly Hexbury_LevelController _controller = new();
    private readonly SceneObject _level;
    private Vector3 _position;
    private float _heading;

    public Railway(Theme theme)
    {
        _theme = theme;
        _level = Template(theme.Name).With(_controller);
        AddCheckpoint();
        AddTrack(ApproachLength);
    }

    /// <summary>A six-sided island with its top at its origin.</summary>
    public static SceneObject Hexagon(Theme theme, float radius, float depth = 3) =>
        Node("Island", layer: HexburyLayers.Ground).With(
            Props.Island(theme, radius, depth, sides: 6),
            new MeshCollider
            {
                Mesh = Shapes.Cylinder(radius, depth, sides: 6), IsConvex = true, Center = Vector3.Down * depth / 2,
            });

    /// <summary>An island at which the carriage waits until all the targets among these things are down.</summary>
    public Railway Stop(params SceneObject[] things)
    {
        // All of this hangs on one node at the cursor, so the distances inside count from where
        // the player stops, and the things' places from the island's middle.
        Place(Node("Stop").With(
            Node("Deck", layer: HexburyLayers.Ground).At(0, -0.25f, (NearestInView + IslandDistance) / 2)
                .With(new BoxCollider { Size = new(TrackWidth, 0.5f, IslandDistance - NearestInView) }),
            Hexagon(_theme, IslandRadius).At(0, 0, IslandDistance).With(things).As(out var island),
            Props.Flag(_theme.Accent).At(1.75f, 0, IslandDistance + 3.1f),
            OutOfReach()));
        var feet = island.GetAllInChildren<Hexbury_EnemyController>().Select(enemy => enemy.Owner.Transform.LocalPosition);
        // A raised enemy gets a tower whose top is at its feet. The depth of height + 3 brings the
        // foot level with the island's underside: at 1.6 up, the tower is 4.6 deep and ends at -3.
        foreach (var top in feet.Where(place => place.Y > 0))
            island.With(Hexagon(_theme, radius: 1.1f, depth: top.Y + 3).At(top));

        // Still at the cursor, so the carriage halts 8.9 short of the island. The lists can be
        // gathered only now that the things are on the island, and AddTrack must wait until after
        // this.
        var checkpoint = AddCheckpoint();
        checkpoint.HasTargets = true;
        checkpoint.Targets = island.GetAllInChildren<Hexbury_Target>();
        checkpoint.InteractableObjects = [.. island.GetAllInChildren<Hexbury_InteractableObjects>()];
        AddTrack(StopLength);
        return this;
    }

    /// <summary>A turn to the right, or to the left when negative, and a row of coins after it.</summary>
    public Railway Bend(float degrees)
    {
        // Turned before the checkpoint is added, so that the waypoint, the coins and the track all
        // face the new way. The coins lie at 4, 6.2 and 8.4, within the 10 of track that follows.
        _heading += degrees;
        AddCheckpoint();
        Place(Node("Bend").With(
            Node("Turntable").With(Look(Turntable(_theme.Accent))),
            Repeat(3, i => Props.CoinPickup().At(0, 1.3f, 4 + 2.2f * i))));
        AddTrack(ApproachLength);
        return this;
    }

    public SceneObject Finish()
    {
        AddTrack(ApproachLength / 2);
        AddCheckpoint();
        // This track is part of the piece and leaves the cursor alone, so the ride ends at the
        // checkpoint just added, 8.9 before the friends' island.
        Place(Node("Home").With(Look(Track(IslandDistance - 2)), Hexagon(_theme, IslandRadius).At(0, 0, IslandDistance).With(
            Props.FinishArch(width: 4, _theme.Accent).At(0, 0, 1.2f).Scaled(0.85f),
            Friend(Palette.Blue, Hats.PartyHat(Palette.Gold), Moves.Cheer).At(0, 0, -0.6f),
            Friend(Palette.Green, Hairdos.Pigtails(Hairdos.Ginger), Moves.Dance).At(-1.5f, 0, 0),
            Friend(Palette.Gold, Hairdos.Quiff(Hairdos.Brown), Moves.Clap).At(1.5f, 0, 0))));

        var route = _controller.Checkpoints.Select(checkpoint => checkpoint.WaypointPosition.Position);
        // The home island has no checkpoint of its own, so its middle is added to the route by
        // hand.
        var keptClear = PlayArea.Road(width: 16, [.. route, Ahead(IslandDistance)]);
        // The sea and its depths hang on the level's root and not at the cursor, as they serve the
        // whole route.
        return _level.With(Scenery.Sea(_theme, keptClear).At(0, SeaLevel, 0), Depths());
    }

    private static SceneObject Friend(Color shirt, Headgear top, MotionClip joy) => Node("Friend").Turned(yaw: 180).With(
        new Character(Outfit.Casual(shirt))
        {
            Height = 2.1f, Hat = top, Expression = Expression.Happy, Graph = AnimationGraph.Of(joy),
        });

    /// <summary>What flies past here could land on a later island and never be seen again, so it counts as sunk.</summary>
    private static SceneObject OutOfReach() => Node("Out of reach", Hexbury_InteractableObjects.WaterTag, Layers.IgnoreRay)
        .At(0, 0, StopLength + 2).With(new BoxCollider { Size = new(30, 60, 1), IsTrigger = true });

    /// <summary>The water's trigger, and far below the glove's reach a bed on which sunken things come to rest.</summary>
    private static SceneObject Depths() => Node("Depths").At(0, SeaLevel, 0).With(
        Node("Water", Hexbury_InteractableObjects.WaterTag, HexburyLayers.Water).At(0, -2, 0)
            .With(new BoxCollider { Size = new(600, 4, 600), IsTrigger = true }),
        Node("Sea bed", layer: HexburyLayers.Ground).At(0, -26, 0).With(new BoxCollider { Size = new(600, 4, 600) }));

    /// <summary>
    /// The counts are rounded down: 17 gives 34 planks and 5 pairs of posts, and the 6.9 at home
    /// gives 13 planks and 2 pairs. The rails run the full length all the same. The posts reach
    /// down to about -2, below the sea's surface at -1.5.
    /// </summary>
    private static Mesh Track(float length) => Stock.Of(length, static length => new Model(nameof(Track))
        .Add(Shapes.BevelledBox(TrackWidth, 0.14f, PlankStep * 0.86f, 0.03f), Palette.Wood).At(0, -0.05f, PlankStep / 2)
        .InRow((int)(length / PlankStep), Vector3.Forward * PlankStep)
        .Add(Shapes.BevelledBox(0.11f, 0.08f, length, 0.025f), Palette.Mist).At(0.55f, 0.05f, length / 2).Mirrored()
        .Add(Shapes.Box(0.2f, 0.2f, length), Palette.Brown).At(0.55f, -0.22f, length / 2).Mirrored()
        .Add(Shapes.Cylinder(0.14f, 2, bevel: 0.04f, sides: 8), Palette.Brown).At(TrackWidth / 2 + 0.1f, -1.02f, 1).Mirrored()
        .InRow((int)(length / 3), Vector3.Forward * 3)
        .Build());

    private static Mesh Turntable(Color rim) => Stock.Of(rim, static rim => new Model(nameof(Turntable))
        .Add(Shapes.Cylinder(1.35f, 0.3f, bevel: 0.06f, sides: 28), rim).At(0, -0.04f, 0)
        .Add(Shapes.Cylinder(1.05f, 0.1f, bevel: 0.03f, sides: 28), Palette.Mist).At(0, 0.09f, 0)
        .Add(Shapes.Cylinder(0.3f, 0.08f, bevel: 0.03f), Palette.Steel).At(0, 0.16f, 0)
        .Add(Shapes.Sphere(0.07f, sides: 8), Palette.Gold).At(0, 0.11f, 1.19f).InRing(12)
        .Add(Shapes.Cylinder(0.7f, 2), Palette.Slate).At(0, -1.1f, 0)
        .Build());

    /// <summary>
    /// Heading 0 is +z, and a positive heading turns towards +x.
    /// </summary>
    private Vector3 Ahead(float distance) => _position + Quaternion.FromEuler(0, _heading, 0) * Vector3.Forward * distance;

    /// <summary>
    /// This sets the piece's own place and turn, so any offset has to be on its children.
    /// </summary>
    private void Place(SceneObject piece) => _level.With(piece.At(_position).Turned(yaw: _heading));

    private void AddTrack(float length)
    {
        Place(Node("Track").With(Look(Track(length))));
        _position = Ahead(length);
    }

    /// <summary>
    /// Checkpoints are listed in the order in which they are added, which is the order of the
    /// route. From 3 up and pitched down by 11 degrees, the view crosses the island's middle at
    /// about 1.3, half the height of a grunt.
    /// </summary>
    private Hexbury_Checkpoint AddCheckpoint()
    {
        _level.With(Node("Waypoint").At(_position + Vector3.Up * EyeHeight).Turned(EyePitch, _heading).As(out var waypoint));
        _controller.Checkpoints.Add(new Hexbury_Checkpoint { WaypointPosition = waypoint.Transform }.As(out var checkpoint));
        return checkpoint;
    }
}
