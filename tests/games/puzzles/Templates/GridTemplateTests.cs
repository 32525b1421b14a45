/*
 * Builds small grids from text and checks which piece owns each cell and how a player slides
 * across them. Play makes the templates, opens the scene with the builder and the player, listens
 * to each "tile" cell and puts the player on cell (0, 1). Swipe then raises the recogniser's event
 * directly, and _heard collects what happens together with its time. Builder settings must be
 * changed before Play, since that is when the level is built.
 */
namespace Vantorel.Tests;

public sealed class GridTemplateTests : IDisposable
{
    /// <summary>
    /// The wall template and the player's obstacle mask must share this layer, or walls would not
    /// stop a slide.
    /// </summary>
    private const int Blockers = 8;

    private readonly HeadlessGame _game = new();
    private readonly GenericGridLevelController _builder = new() { FloorTemplate = Template("Floor") };
    private readonly GenericGridMovementController _mover = new();
    private readonly GenericGridPlayerController _player = new() { ObstacleLayer = LayerMask.Of(Blockers), CanMove = true };
    private readonly List<(string What, float When)> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LaterPiecesOverwriteFurtherCellsAndStrangersStayOutOfTheGrid()
    {
        _builder.ShouldSpawnFloor = _builder.UseCheckIDSettings = true;
        Play("Long;_;Long;T\nBare;Typo");

        // The first Long puts its tail over the blank cell. The second would put one in column 3,
        // but T comes later and takes that cell. Bare and Typo leave their cells null, as do the
        // two columns missing from the second row.
        Assert.Equal(
            ["long", "tail", "long", "tile", null, null, null, null],
            _builder.Grid.Cast<GridElementBase?>().Select(element => element?.GridElementTypeID));
        Assert.Equal(new Int2(0, 1), Assert.Single(_builder.FindAllTilesOfType("tail")).ElementCordinate);
        // Columns are 4 apart along z, so column 3 lies at 12. The two rows are centred around x =
        // 0.
        Near.Equal(new Vector3(-0.5f, 0, 12), _builder.Grid[0, 3]!.MyTransform.Position);
        Assert.Equal(2, _builder.InstanceList.Count(instance => instance.Name == "Floor"));
        Assert.Equal(
            ["Grid element \"Bare\" has no GridElementBase component", "Level Controller - ID \"Typo\" not found in data list"],
            _game.Warnings);
    }

    [Fact]
    public void ASlideMeetsItsCellsInTimeAndDropsSwipesUntilItHasFinished()
    {
        Play("W;T;T;T;T;W");
        _mover.OnMovementStopDirection.AddListener(direction => Hear($"stop {direction}"));
        _mover.OnMovementFinish.AddListener(() => Hear("finish"));
        var start = Clock.Now;
        // The grid has a single row, so this swipe leads nowhere. It must not block the next one,
        // which comes in the same frame.
        Swipe(SwipeDirection.Up, frames: 0);
        Swipe(SwipeDirection.Right, frames: 10);
        // Arrives after 10 frames, in the middle of the slide, and must be dropped rather than
        // queued.
        Swipe(SwipeDirection.Left, frames: 60);

        Assert.Equal(["(0, 2)", "(0, 3)", "(0, 4)", "stop Right", "finish"], _heard.Select(one => one.What));
        // The first cell reacts as the slide begins and the others 0.2 seconds apart. The finish
        // comes later than the stop.
        Assert.All(_heard.Zip([0, 0.2f, 0.4f, 0.6f, 0.75f]), pair => Assert.Equal(pair.Second, pair.First.When - start, 0.04f));
        Near.Equal(new Vector3(0, 0, 16), _player.Owner.Transform.Position);
        Assert.Equal(GridPlayerStateEnum.Idle, _player.CurrentPlayerState);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void APlayerUnsetInMidSlideForgetsTheCellsOnItsWay()
    {
        Play("W;T;T;T;T;W");
        Swipe(SwipeDirection.Right, frames: 2);
        _player.Unsetup();
        _game.Step(60);
        // Drops what was heard before the second setup, so that the list holds only the new slide.
        // A cell left over from the old one would appear among the three expected.
        _heard.Clear();

        _player.Setup(new(0, 4));
        Swipe(SwipeDirection.Left, frames: 120);

        Assert.Equal(["(0, 3)", "(0, 2)", "(0, 1)"], _heard.Select(one => one.What));
    }

    private static Cell Kind(string id) => new() { GridElementTypeID = id };

    private void Hear(string what) => _heard.Add((what, Clock.Now));

    private void Swipe(SwipeDirection direction, int frames)
    {
        SwipeGestureRecognizer.Instance.OnSwipeCompleted.Invoke(direction);
        _game.Step(frames);
    }

    private void Play(string text)
    {
        var (wall, head, tail) = (Kind("wall"), Kind("long"), Kind("tail"));
        wall.OnLoadEvent.Bind(wall.SetupCollider);
        head.IsMultipleBlockElement = true;
        // The offset places the tail one column after its head, in the same row.
        head.BlocksToOverride = [new() { GridElementComponent = tail, ElementCordinateOffset = new(0, 1) }];
        _builder.LevelPieceList =
        [
            new() { ID = "T", PieceTemplate = Template("Tile").With(Kind("tile")) },
            new() { ID = "W", PieceTemplate = Template("Wall", layer: Blockers).With(new BoxCollider(), wall) },
            new() { ID = "Long", PieceTemplate = Template("Long").With(head, Node("Tail").With(tail)) },
            new() { ID = "Bare", PieceTemplate = Template("Bare") },
        ];
        new GameplayScene(new LevelDataSO_GenericRunnerLanes { LevelDataSerializable = { LevelDataAreaString = text } })
            .Open(_game, _builder, new SwipeGestureRecognizer(),
                Node("Player").At(0, 0, 4).With(new Body { IsKinematic = true }, _mover, _player))
            .Play();
        _game.Step();
        // The cells exist only once the level is built, so the listeners cannot be added earlier.
        foreach (var tile in _builder.FindAllTilesOfType("tile"))
            tile.OnInteractEvent.AddListener(() => Hear($"{tile.ElementCordinate}"));
        _player.Setup(new(0, 1));
    }

    private sealed class Cell : GridElementBase
    {
        /// <summary>
        /// Passes the player's visit on as an event, which is how Play's listeners learn of it.
        /// </summary>
        public override void OnInteract() => OnInteractEvent.Invoke();
    }
}
