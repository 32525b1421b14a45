/*
 * Exercises the lane-based runner: laying pieces, floors and sides from text, steering, choosing
 * one piece of a row, and the endless line of objects. Layout tests set options on _builder before
 * they call Play, which adds a finish line and plays the scene; Laid then turns InstanceList into
 * text, in list order. The steering test needs no level and steps its own mover frame by frame.
 */
namespace Vantorel.Tests;

public sealed class LaneTemplateTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GenericStraightRunnerLevelController _builder = new()
    {
        FloorTemplate = Template("Floor"),
        GenericHeightFloorTemplate = Template("Step"),
        LevelPieceList =
        [
            new() { ID = "A", PieceTemplate = Template("A"), RequiresFloor = true },
            new() { ID = "A", PieceTemplate = Template("Second A") },
            new() { ID = "Hole" },
        ],
    };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Lines are lanes one unit apart, and a semicolon moves 4 units along z. Hole leaves its cell
    /// bare, while the empty cell and the unknown Typo still get a floor. The longest lane ends at
    /// 12, so an offset of 5 puts the finish at 17.
    /// </summary>
    [Fact]
    public void LaysPiecesFloorsRunOutAndSidesInOrderAndClearsThem()
    {
        _builder.ShouldSpawnFloor = _builder.UseCheckIDSettings = true;
        _builder.SideObjectTemplate = Template("Side");
        _builder.FinishLineUnitOffsetAfterLastContent = 5;
        Play("A;_\nHole;Typo;A");

        Assert.Equal(
            [
                "A -0.5 0 0", "Floor -0.5 0 0", "Floor -0.5 0 4", "Floor 0.5 0 4", "A 0.5 0 8", "Floor 0.5 0 8",
                "Floor 0 0 12", "Floor 0 0 16",
                "Side -4 0 0", "Side 4 0 0", "Side -4 0 8", "Side 4 0 8", "Side -4 0 16", "Side 4 0 16",
            ],
            Laid());
        Near.Equal(new Vector3(0, 0, 17), _builder.FinishLineTransform.Position);
        Assert.Equal(["Level Controller - ID \"Typo\" not found in data list"], _game.Warnings);

        var first = _builder.InstanceList[0];
        _builder.Unsetup(false);
        _game.Step();
        Assert.False(first.Exists());
        Assert.Empty(_builder.InstanceList);
    }

    /// <summary>
    /// The first line holds heights in units of 4, so +2 is 8. The unreadable x and the missing
    /// fourth value both keep 8. Since the catalogue has a piece called -1, that cell lays a Pit as
    /// well as lowering the level.
    /// </summary>
    [Fact]
    public void HeightsLiftTheLevelAndABadOrMissingOneKeepsTheLast()
    {
        _builder.UseFirstLaneDataAsHeight = _builder.SpawnHeightFloors = _builder.UseHeightInHeightFloors = true;
        _builder.LevelPieceList.Add(new() { ID = "-1", PieceTemplate = Template("Pit") });
        Play("-1;+2;x\nA;A;A;A");

        Assert.Equal(["Pit 0 -4 0", "Step 0 8 4", "Step 0 8 8", "A 0 -4 0", "A 0 8 4", "A 0 8 8", "A 0 8 12"], Laid());
        Near.Equal(new Vector3(0, 8, 36), _builder.FinishLineTransform.Position);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Cells are listed lane by lane without merging repeats, so B appears twice; the empty cell
    /// does not count as missing.
    /// </summary>
    [Fact]
    public void TheCheckListsEveryMissingCell()
    {
        var level = Level("A;B;_\nB;C");
        level.Initialize();
        _builder.CheckIDLevelData(level);
        Assert.Equal(["IDs missing for levelDataSO Trial:3 IDs: \"B\", \"B\", \"C\""], _game.Errors);
    }

    [Fact]
    public void PiecesShiftOutwardsAndChoosingOneClosesOnlyItsRow()
    {
        var door = Template("Door");
        // The callback names the template, so door has to exist before With; on a spawned copy it
        // closes that copy.
        door.With(
            new GenericStraightRunnerOffsetEffect(),
            new GenericStraightRunnerObjectPositionSetController { OnDeactivate = { { door, it => it.SetActive(false) } } });
        _builder.LevelPieceList.Add(new() { ID = "D", PieceTemplate = door });
        Play("D;D\nD;_\nD;_", new GenericStraightRunnerObjectPositionSetMainController());

        Assert.Equal(["Door -1.2 0 0", "Door -1.2 0 4", "Door 0.2 0 0", "Door 1.2 0 0"], Laid());
        // Index 2 is the middle door of the first row. Indexes 0 and 3 share that row and close,
        // while index 1 stands at z 4.
        _builder.InstanceList[2].Require<GenericStraightRunnerObjectPositionSetController>().Activate();
        Assert.Equal([false, true, true, false], _builder.InstanceList.Select(each => each.IsActive));
    }

    /// <summary>
    /// The reported value is (x + 2) / 4, so the centre is 8/16 and a step of 0.25 adds one
    /// sixteenth. Nine values lead to 1; the rest of the 240 calls push against the edge and report
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SteeringAddsUpWithTheRunAndStopsAtTheEdge(bool interpolates)
    {
        var mover = new GenericStraightRunnerMovementController();
        var reports = new List<float>();
        mover.OnXPositionChangedNormalized.AddListener(reports.Add);
        Scene.Create("Runner", new Body { IsKinematic = true, Interpolates = interpolates }, mover);
        mover.Setup();
        for (var frame = 0; frame < 120; frame++)
        {
            mover.Move(0.25f);
            mover.Move(0.25f);
            _game.Step();
        }

        Near.Equal(10, mover.PositionZ, 0.25f);
        Near.Equal(2, mover.PositionX);
        Assert.Equal(Enumerable.Range(8, 9).Select(sixteenths => sixteenths / 16f), reports);
    }

    [Fact]
    public void TheEndlessLineStartsPastTheFinishAndKeepsUpWithItsSource()
    {
        // Inactive until the level has been played, so that the finish line has its place when
        // this wakes: 4 for the one cell plus 20 is 24, and the first gem stands 10 beyond.
        var line = Node("Line").Inactive().With(new GenericStraightRunnerInfiniteLaneObjectGenerationController
        {
            SourceTransform = Node("Source").As(out var source).Transform,
            ObjectTemplate = Template("Gem"),
        });
        Play("_", line, source);
        line.SetActive(true);
        _game.Step();
        Assert.Equal([34f, 44f, 54f], line.Transform.Children.Select(gem => gem.Position.Z));

        // The line grows by the same 60 units, and the gems at 34 and 44 are dropped behind the
        // source.
        source.Transform.Position = new Vector3(0, 0, 60);
        _game.Step();
        Assert.Equal([54f, 64f, 74f, 84f, 94f, 104f, 114f], line.Transform.Children.Select(gem => gem.Position.Z));
        Assert.All(line.Transform.Children, gem => Assert.Contains(gem.Position.X, new[] { -2f, 0f, 2f }));
    }

    private static LevelDataSO_GenericRunnerLanes Level(string text) =>
        new() { AssetName = "Trial", LevelDataSerializable = { LevelDataAreaString = text } };

    private void Play(string text, params ReadOnlySpan<IAttachable?> others)
    {
        _builder.FinishLineTransform = Node("Finish").As(out var finish).Transform;
        new GameplayScene(Level(text)).Open(_game, [_builder, finish, .. others]).Play();
    }

    /// <summary>
    /// Adding 0f turns a negative zero into a plain one, which would otherwise print as -0.
    /// </summary>
    private IEnumerable<string> Laid() => _builder.InstanceList.Select(each =>
        $"{each.Name} {each.Transform.Position.X + 0f:0.#} {each.Transform.Position.Y:0.#} {each.Transform.Position.Z:0.#}");
}
