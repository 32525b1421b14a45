/*
 * Lays level text out along curved roads and checks where the pieces stand, then checks how a
 * mover travels such a road. Layout tests play a scene and compare InstanceList with expected
 * places, while Listener, attached to the piece template, records what a controller passed to it.
 * Mover tests begin with StartMover, which calls Setup after the level has been played and its
 * road is in place.
 */
using Vantorel.Games;

namespace Vantorel.Tests;

public sealed class CurveTemplateTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GenericCurveLevelController _layout =
        new() { LevelPieceList = Catalogue(), ColorDataList = [new() { ID = "r" }] };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Commas separate places along the road, line breaks separate lanes. Three elements on 40
    /// units stand 20 apart by length. The unknown B costs its own place, so the second lane shows
    /// just the piece at 40.
    /// </summary>
    [Fact]
    public void PiecesStandAtEqualDistancesAndLearnTheirPlace()
    {
        (_layout.UseFixedWantedLevelDuration, _layout.DebugLogInvalidCharacters) = (false, true);
        new GameplayScene(Level("A_r,A_r_extra,A_r\nB_r,A_r", UnevenRoad())).Open(_game, _layout).Play();

        AssertStand(_layout.InstanceList, (-2, 0), (-2, 20), (-2, 40), (2, 40));
        Assert.Equal(["r A 0 -2", "r A 0.5 -2", "r A 1 -2", "r A 1 2"], Told(_layout.InstanceList));
        Assert.Equal(["Invalid ID \"B\""], _game.Warnings);
        Near.Equal(4, _layout.TotalWantedLevelDuration);
    }

    /// <summary>
    /// Five elements in the middle lane give steps of 40 / 4 = 10, and a flawed one still uses up
    /// its step: Bare has no template, so 20 stays empty. A missing or unknown colour leaves the
    /// piece in place without one. The outer lanes hold a single element and place nothing.
    /// </summary>
    [Fact]
    public void FlawedElementsCostOnlyThemselves()
    {
        new GameplayScene(Level("A_r\nA,A_blue,Bare_r,A_r,___\nA_r", UnevenRoad())).Open(_game, _layout).Play();

        AssertStand(_layout.InstanceList, (0, 0), (0, 10), (0, 30));
        Assert.Equal([" A 0 0", " A 0.25 0", "r A 0.75 0"], Told(_layout.InstanceList));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void ALevelWithoutARoadGetsTheScenesBackAfterOneWithItsOwn()
    {
        // Holding fills the layout's MeshGenerator with the scene's 8-unit road, which the second
        // level falls back on.
        var sceneRoad = new Course().Straight(8).ToPath().Holding(out _layout.MeshGenerator);
        var scene = new GameplayScene(Level("A_r,A_r", UnevenRoad()), Level("A_r,A_r", null)).Open(_game, _layout, sceneRoad);
        scene.Play();
        var firstLevel = _layout.LevelInstance;
        scene.WinAndContinue();

        Assert.False(firstLevel.Exists());
        AssertStand(_layout.InstanceList, (0, 0), (0, 8));
    }

    /// <summary>
    /// Three elements sit at t 0, 0.5 and 1. Halfway, the control points 0, 2, 4 and 40 give (3 * 2
    /// + 3 * 4 + 40) / 8 = 7.25, not 20. Sollivar finds no piece for A_r and places just the plain
    /// A.
    /// </summary>
    [Fact]
    public void TheSimplerLayoutsGoByTheCurveParameter()
    {
        var lurivo = new Lurivo2LevelController { LevelPieceList = Catalogue(), ColorDataList = [new() { ID = "r" }] };
        var jaspen = new JaspenLevelController { LevelPieceList = Catalogue(), ColorDataList = [new() { ID = "r" }] };
        var sollivar = new SollivarLevelController { LevelPieceList = Catalogue() };
        var level = new SollivarLevelDataSO
        {
            LevelDataSerializable = { LevelDataAreaString = "B_r,A_r,A", LevelTemplate = UnevenRoad() },
        };
        lurivo.ColorDataList.Add(new() { ID = "" });
        jaspen.ColorDataList.Add(new() { ID = "" });
        new GameplayScene(level).Open(_game, lurivo, jaspen, sollivar).Play();

        AssertStand(lurivo.InstanceList, (0, 7.25f), (0, 40));
        AssertStand(jaspen.InstanceList, (0, 7.25f), (0, 40));
        AssertStand(sollivar.InstanceList, (0, 40));
        Assert.Equal(["r", "", "r", "", ""], Told([.. lurivo.InstanceList, .. jaspen.InstanceList, .. sollivar.InstanceList]));
        Assert.Empty(_game.Warnings);
    }

    /// <summary>
    /// At 10 units a second the road lasts 4 s. One more second at full speed adds 10 units, and
    /// two seconds of slowing down add 10 at half that speed on average, so the mover rests at 60
    /// after 7 s, just past the check at 6.9 s.
    /// </summary>
    [Fact]
    public void TheMoverKeepsItsSpeedThenRunsOutAndStops()
    {
        var mover = StartMover(UnevenRoad());
        var (progress, ends) = (0f, 0);
        mover.OnProgressChanged.AddListener(t => progress = t);
        mover.OnReachTrackEnd.AddListener(() => ends++);
        mover.MoveDeltaXLocal(1);
        _game.RunFor(2);
        Near.Equal(new Vector3(2.5f, 0, 20), mover.MyTransform.Position, 0.2f);

        _game.RunFor(4.9f);
        Assert.Equal((1f, 0), (progress, ends));
        _game.RunFor(1);
        Assert.Equal(1, ends);
        Near.Equal(new Vector3(2.5f, 0, 60), mover.MyTransform.Position, 0.3f);
        Near.Equal(new Vector3(0, 0, 40), mover.CurveAlignedTransformCenteredPosition.Position);
    }

    [Fact]
    public void AStoppedMoverIsHeldUntilItIsSteeredAndFollowsABend()
    {
        var course = new Course().Bend(90, radius: 20).Straight(10);
        var mover = StartMover(course.ToPath());
        mover.Stop();
        // Setting CanUpdate by hand does not release a stopped mover; the steering below does.
        mover.CanUpdate = true;
        _game.RunFor(1);
        Assert.Equal(0, mover.DistanceCurrent);

        mover.MoveDeltaXLocal(0.125f);
        _game.RunFor(2);
        Near.Equal(course.PoseAt(20, x: 1).Position, mover.MyTransform.Position, 0.2f);
        // A distance past the end is held to it. The course ends at (30, 0, 20) heading along +x,
        // and one unit to the right of that heading is z 19.
        mover.UpdateToDistance(1000);
        Near.Equal(new Vector3(30, 0, 19), mover.MyTransform.Position);
        Near.Equal(Vector3.Right, mover.CurveAlignedTransformRotation.Forward);
    }

    /// <summary>40 units along +z, of which the first half of the curve parameter covers 7.25.</summary>
    private static SceneObject UnevenRoad() => Course.Path([[Vector3.Zero, new(0, 0, 2), new(0, 0, 4), new(0, 0, 40)]]);

    private static List<GenericStraightRunnerLevelSerializableData> Catalogue() =>
        [new() { ID = "A", PieceTemplate = Template("A").With(new Listener()) }, new() { ID = "Bare" }];

    private static LevelDataSO_GenericCurve Level(string text, SceneObject? road) =>
        new() { LevelDataSerializable = { LevelDataAreaString = text, LevelTemplate = road } };

    private static IEnumerable<string> Told(List<SceneObject> pieces) => pieces.Select(piece => piece.Require<Listener>().Heard);

    private static void AssertStand(List<SceneObject> pieces, params (float X, float Z)[] places)
    {
        // Zip stops at the shorter list, so the counts have to be compared first.
        Assert.Equal(places.Length, pieces.Count);
        foreach (var (piece, place) in pieces.Zip(places))
            Near.Equal(new Vector3(place.X, 0, place.Z), piece.Transform.Position, 0.05f);
    }

    private GenericCurveMovementController StartMover(SceneObject road)
    {
        var mover = new GenericCurveMovementController
        {
            CurveAlignedTransformCenteredPosition = Node("Centre").As(out var centre).Transform,
            CurveAlignedTransformRotation = Node("Heading").As(out var heading).Transform,
            MovementTimeAfterFinishLineConstant = 1,
            MovementTimeAfterFinishLineSlowdownToStop = 2,
        };
        var rider = Node("Rider").With(new Body { IsKinematic = true }, mover, heading);
        new GameplayScene(Level("___,___", road)).Open(_game, _layout, centre, rider).Play();
        mover.Setup(_layout);
        return mover;
    }

    private sealed class Listener
        : Component, ICurveColorDataSetupable, ICurveDataSetupable, ILurivo2ColorDataSetupable, IJaspenColorDataSetupable
    {
        /// <summary>
        /// Grows with each Setup call, so the order of calls and a repeated call both show.
        /// </summary>
        public string Heard = "";

        public void Setup(GenericCurveColorData colorData) => Heard += colorData.ID;

        public void Setup(Lurivo2ColorData data) => Heard += data.ID;

        public void Setup(JaspenColorData data) => Heard += data.ID;

        public void Setup(string id, float t, float x) => Heard += $" {id} {t} {x}";
    }
}
