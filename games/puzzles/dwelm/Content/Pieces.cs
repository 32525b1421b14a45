using Dwelm;

namespace Vantorel.Games.Dwelm;

/// <summary>What the characters of a plan stand for, and the mop. An underscore is a further cell of a sofa or a table.</summary>
public static class Pieces
{
    public const char Floor = '.';
    public const char Start = 'M';
    public const char BallOnFloor = 'o';
    public const char PaintCan = 'X';

    private const int BlockerLayer = 8;
    private const float TilesPerSecond = 16;
    private const float StainSize = 0.66f;

    private static readonly string[] StainNames = ["splat", "paw", "drips"];
    private static readonly Color StainColor = Color.Hex("#4d3422").WithAlpha(0.7f);

    private static readonly Cue Wiped = new(Sounds.Pop, Bursts.Sparkle(Color.White, 0.7f) with { Count = 3 })
    {
        Climbs = true, Volume = 0.5f, Offset = new(0, 0.2f, 0),
    };

    private static readonly Cue SetOff = new(Sounds.Whoosh) { Volume = 0.5f };
    private static readonly Cue Arrived = new(Sounds.Land, Bursts.Splash(Palette.Sky.Lighter(0.6f), 0.6f)) { Shake = Cue.Nudge };
    private static readonly Cue Knocked = new(Sounds.Knock);
    private static readonly Cue Spilt = new(Sounds.Splash, Bursts.Splash(Palette.Red, 1.7f)) { Shake = Cue.Quake };

    internal static List<Dwelm_GenericGridLevelSerializableData> Catalogue(RoomView room) =>
    [
        Row(Floor, Tile(room)),
        Row(Start, StartCell()),
        Row(BallOnFloor, TileWithBall(room)),
        Row(PaintCan, Can()),
        Row('#', Blocker("Wall", new DwelmGridElementWall(), GridElementTypeEnum.Wall)
            .With(Look(Models.Wall, room.WallMaterial))),
        Row('P', Furniture(room, Models.Plant)),
        Row('B', Furniture(room, Models.Bucket)),
        Row('S', Furniture(room, Models.Sofa, furtherCells: [new(0, 1)])),
        Row('T', Furniture(room, Models.Table, offset: new(0.5f, 0, 0.5f), furtherCells: [new(0, 1), new(1, 0), new(1, 1)])),
    ];

    internal static SceneObject Mop() => Template("Mop").With(
        new Body { IsKinematic = true, UsesGravity = false },
        Node("Model").Scaled(1.55f).With(Look(Models.Mop).As(out var model)),
        Node("Foam").At(0, 0.1f, 0).With(Plumes.DustTrail(Color.White, 0.9f)),
        new DwelmGridElementPlayer { GridElementType = GridElementTypeEnum.Player },
        new DwelmPlayerMainController
        {
            MyRenderer = model, ObstacleLayer = LayerMask.Of(BlockerLayer), PlayerMoveSpeed = TilesPerSecond,
            DelayBeforeSecondMove = 0.12f,
        }.As(out var mop),
        SetOff.On(mop.OnMovementStart),
        Arrived.On(mop.OnMovementEnd));

    internal static SceneObject Stain(int kind) => Node("Stain")
        .At(0, 0.01f, 0).Turned(pitch: 90, yaw: kind * 55).Scaled(StainSize)
        .With(new SpriteRenderer { Sprite = Sprite.Load($"Dwelm/{StainNames[kind % StainNames.Length]}"), Color = StainColor });

    private static Dwelm_GenericGridLevelSerializableData Row(char id, SceneObject piece) =>
        new() { ID = id.ToString(), PieceTemplate = piece };

    private static SceneObject BareTile(DwelmGridElementFloor floor)
    {
        floor.MyMeshRenderer = new() { Mesh = Models.Tile, CastsShadows = false };
        floor.SparkleVFXRoot = Node("Sparkle").At(0, 0.3f, 0).Inactive().With(Plumes.Glitter(Color.White));
        return Template("Tile").With(floor.MyMeshRenderer, floor.SparkleVFXRoot, floor);
    }

    private static SceneObject Tile(RoomView room)
    {
        var floor = new DwelmGridElementFloor { HasDecals = true, OnCleanEvent = { room.CountCleanTile } };
        var tile = BareTile(floor).With(Repeat(StainNames.Length, Stain), Wiped.On(floor.OnCleanEvent));
        floor.Decals = tile.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        return tile;
    }

    private static SceneObject StartCell() => Template("Start").With(
        new DwelmGridElementPlayerPosition { GridElementType = GridElementTypeEnum.PlayerStartPosition },
        BareTile(new() { FloorState = FloorStateEnum.Clean, SetDirtyAtStart = false }));

    private static SceneObject TileWithBall(RoomView room)
    {
        var ball = new DwelmGridElementRubberBall();
        var tile = Tile(room).Holding(out DwelmGridElementFloor floor).With(
            Blocker("Ball", ball, GridElementTypeEnum.RubberBall).With(
                Node("Model").At(0, Models.BallRadius, 0).With(Look(Models.Ball, Surfaces.Shiny)),
                Cues.Bounce.On(ball.OnInteractEvent)));
        (floor.HasChildElements, floor.ChildElements) = (true, [ball]);
        return tile;
    }

    private static SceneObject Blocker(string name, DwelmGridElementBase element, GridElementTypeEnum type)
    {
        element.GridElementType = type;
        element.OnLoadEvent.Bind(element.SetupCollider);
        return Node(name, layer: BlockerLayer).With(new BoxCollider(), element);
    }

    /// <summary>It wobbles when any of its cells is bumped.</summary>
    private static SceneObject Furniture(RoomView room, Mesh mesh, Vector3 offset = default, Int2[]? furtherCells = null)
    {
        var wobble = new TweenPlayer
        {
            Property = TweenedProperty.Scale, EndValue = new(1.15f, 0.8f, 1.15f), Duration = 0.35f,
            Curve = Curve.Through((0, 0), (0.25f, 1), (0.6f, -0.5f), (1, 0)), AutoPlay = false, AutoKill = false,
        };
        var piece = Cell(out var anchor).With(Node("Model").At(offset).With(Look(mesh), wobble));
        foreach (var cell in furtherCells ?? [])
        {
            piece.With(Cell(out var further).At(cell.X, 0, cell.Y));
            anchor.BlocksToOverride.Add(new() { GridElementComponent = further, ElementCordinateOffset = cell });
            anchor.IsMultipleBlockElement = true;
        }
        return piece;

        SceneObject Cell(out DwelmGridElementObstacle obstacle)
        {
            obstacle = new() { OnInteractEvent = { wobble.Restart } };
            return Blocker("Furniture", obstacle, GridElementTypeEnum.Obstacle)
                .With(Look(Models.Plinth, room.WallMaterial), Knocked.On(obstacle.OnInteractEvent));
        }
    }

    /// <summary>It tips over, and the paint spreads for as long as the loss takes.</summary>
    private static SceneObject Can()
    {
        var tip = new TweenPlayer
        {
            Property = TweenedProperty.LocalRotation, EndValue = new(0, 30, -88), Duration = 0.6f, Ease = Ease.OutBounce,
            AutoPlay = false,
        };
        var spread =
            new TweenPlayer { Property = TweenedProperty.Scale, EndValue = Vector3.One, Duration = 2.5f, AutoPlay = false };
        var can = new DwelmGridElementObstacle { FailAfterInteract = true, OnInteractEvent = { tip.Play, spread.Play } };
        return Blocker("Paint can", can, GridElementTypeEnum.Obstacle).With(
            Look(Models.WarningPlate),
            Node("Pivot").At(0, 0.4f, 0).With(tip, Node("Can").At(0, -0.3f, 0).With(Look(Models.Can))),
            Node("Puddle").At(0, 0.09f, 0).Scaled(0, 1, 0).With(Look(Models.Puddle, Surfaces.Shiny), spread),
            Spilt.On(can.OnInteractEvent),
            Cues.Bad.On(can.OnInteractEvent));
    }
}
