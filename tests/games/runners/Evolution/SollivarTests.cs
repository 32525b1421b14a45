/*
 * Plays Sollivar through the shared road game base and checks its score, objective gates, zones,
 * carousels and walkers. Most cases place a few pieces on an otherwise empty lane, change the
 * level's record before it is set up, and then run the level or set the score and positions by
 * hand. Main and Score are looked up in the scene at each use, so they belong to the level now
 * loaded.
 */
using Vantorel.Games.Sollivar;

namespace Vantorel.Tests;

public sealed class SollivarTests() : RoadGameTests(SollivarGame.Definition)
{
    private static SollivarMainController Main => Scene.Find<SollivarMainController>()!;

    private static SollivarEvolutionController Score => Scene.Find<SollivarEvolutionController>()!;

    /// <summary>
    /// An empty lane leaves the score at zero, which loses under the green objective and wins under
    /// the other; a "g" turns both results round.
    /// </summary>
    [Theory]
    [InlineData(true, "", false)]
    [InlineData(false, "", true)]
    [InlineData(true, "g", true)]
    [InlineData(false, "g", false)]
    public void TheScoreIsJudgedAgainstTheObjectiveAndNothingCountsAsBad(bool isGreen, string pieces, bool wins)
    {
        Start(pieces, scene => Record(scene, 0).IsGreen = isGreen);
        RunToTheEnd();
        Game.RunFor(1);

        Assert.Equal(wins, Stage.Manager.IsGameWon);
        var crowd = Scene.Find<SollivarEndGroupsController>()!.GreenGroup;
        // The green crowd goes by the score alone, so it is happy with a "g" even in the case that
        // is lost.
        Assert.All(crowd.Animators, person => Assert.Equal(pieces == "g" ? "Happy" : "Sad", person.CurrentState().Name));
    }

    [Fact]
    public void ALevelWithoutAnObjectiveDoesNotInheritTheGoodOne()
    {
        // Only the second level loses its objective; the first is played as green, so a value that
        // was not reset would show after Continue.
        Start("g", scene => Record(scene, 1).IsObjectiveSet = false);
        RunToTheEnd();
        Assert.True(Main.IsGreen);

        Continue();
        Assert.Equal((1, false), (LevelManager.Instance.CurrentLevelIndex, Main.IsGreen));
        Assert.DoesNotContain(Main.ObjectiveTexts, text => text.IsActive);
    }

    [Fact]
    public void OnlyTheFirstGateOfAPairChoosesAndCloses()
    {
        Start("?", scene => Record(scene, 0).IsObjectiveSet = false);
        var good = Scene.FindAll<SollivarObjectiveSelectionGate>().Single(gate => gate.IsGreen);
        // Stops the controller from moving the runner, so that it can be put on one gate after the
        // other.
        Runner.CanUpdate = false;
        foreach (var gate in new[] { good, good.NearGate })
        {
            Runner.MyRigidbody.Position = gate.Owner.Transform.Position;
            Game.RunFor(0.5f);
            var look = gate.Owner.Require<SollivarGateClosingVisualController>().Transform;
            // The gate touched first shrinks to nothing; its neighbour, touched second, keeps its
            // size and must not change the objective.
            Near.Equal(gate == good ? Vector3.Zero : Vector3.One, look.LocalScale);
            Assert.True(Main.IsGreen);
        }
    }

    [Fact]
    public void TheBodyTheBarAndTheColoursFollowTheScore()
    {
        Start("");
        var bar = Scene.Find<SollivarBarController>()!;
        var bodies = Scene.Find<SollivarPlayerVisualController>()!.StageControllerList;
        (float Score, int Stage, float Shown)[] steps =
            [(0, 2, 0.5f), (-0.1f, 1, 0.45f), (-0.4f, 0, 0.3f), (-3, 0, 0), (0.3f, 2, 0.65f), (0.4f, 3, 0.7f), (5, 4, 1)];
        // The bar shows (score + 1) / 2, held between 0 and 1: -0.1 gives 0.45, while -3 and 5 end
        // at 0 and 1.
        foreach (var (score, stage, shown) in steps)
        {
            Score.EvolutionScore = score;
            Game.RunFor(1.6f);
            // Single also fails if two bodies are active at once.
            Assert.Same(bodies[stage], bodies.Single(body => body.StageObject.IsActive));
            Assert.Equal(bar.EvolutionNames[stage], bar.Text.Text);
            Near.Equal(shown, bar.Slider.Value);
            Near.Equal(shown, Scene.Find<SollivarVisualController>()!.LerpValue);
        }
    }

    [Fact]
    public void AZoneScoresByTheSecondAndTheBarMovesWhileThePlayerIsInside()
    {
        // The extra dot puts the zone two places further along the lane: "....+" and not "..+".
        Start(".+");
        var zone = Scene.Find<SollivarZoneTriggerController>()!;
        Hold();
        Game.RunUntil(() => Score.EvolutionScore > 0);
        Game.RunFor(1);
        // The wait began as the first points came in, so a second later the score is about one
        // second's worth.
        Near.Equal(zone.ScorePerSecond, Score.EvolutionScore, 0.01f);
        Near.Equal((Score.EvolutionScore + 1) / 2, Scene.Find<SollivarBarController>()!.Slider.Value, 0.02f);

        Game.RunFor(1);
        // By now the runner has left the zone, and a further second must add nothing.
        var outside = Score.EvolutionScore;
        Game.RunFor(1);
        Assert.Equal(outside, Score.EvolutionScore);
    }

    [Theory]
    [InlineData("O", "bbbggg")]
    [InlineData("%", "gbgb")]
    public void ACarouselSpreadsItsKindsGoesOnWithoutOneAndClearsUp(string piece, string kinds)
    {
        Start(piece);
        var carousel = Scene.Find<SollivarRotationalObstacle>()!;
        var pickups = Scene.FindAll<SollivarPickupController>();
        Assert.Equal(kinds, string.Concat(pickups.Select(pickup => pickup.EvolutionAmount > 0 ? 'g' : 'b')));

        Vector3 Spoke(int i) => pickups[i].Owner.Require<Body>().Position - carousel.Owner.Transform.Position;
        var before = Spoke(1);
        // With one pickup gone the rest must keep turning; spokes 1 and 2 are measured because
        // they remain.
        Scene.Destroy(pickups[0].Owner);
        Game.RunFor(1);
        Near.Equal(50 * carousel.RotationSpeed, Vector3.SignedAngle(before, Spoke(1), Vector3.Up), 2.5f);
        // Neighbours keep their share of the circle: 60 degrees for six pickups, 90 for four.
        Near.Equal(360f / kinds.Length, Vector3.SignedAngle(Spoke(1), Spoke(2), Vector3.Up), 0.1f);

        Stage.Manager.GoToMenu();
        Game.Step(2);
        Assert.Empty(Scene.FindAll<SollivarPickupController>());
    }

    [Fact]
    public void AWalkerPacesBetweenBothEndsOfItsRangeFacingItsWay()
    {
        Start("G");
        var walker = Scene.Find<SollivarMoveableObstacles>()!;
        var path = new List<float>();
        // Long enough for the walker to reach both ends, so that the smallest and largest X are
        // its turning points.
        for (var frame = 0; frame < 600; frame++)
        {
            Game.Step();
            path.Add(walker.Owner.Transform.Position.X);
        }

        Near.Equal(-walker.OffsetFromCenter, path.Min(), 0.15f);
        Near.Equal(walker.OffsetFromCenter, path.Max(), 0.15f);
        Near.Equal(walker.Owner.Require<Body>().Velocity.Normalized, walker.Owner.Transform.Forward, 0.01f);
    }

    [Fact]
    public void OnlyTheFirstLevelIsWonWithoutSteering()
    {
        Start(_ => { });
        var won = new List<bool>();
        // RunToTheEnd holds the pointer still, so each level is run straight ahead, with its own
        // lane and pieces.
        foreach (var _ in Stage.Levels)
        {
            RunToTheEnd();
            won.Add(Stage.Manager.IsGameWon);
            Stage.Manager.DoNextLevelKeepScore();
            Game.Step(4);
        }

        Assert.Equal([true, false, false, false, false, false], won);
    }

    /// <summary>
    /// The data that a level is built from, so changes to it belong in the callback given to Start.
    /// </summary>
    private static LevelDataSerializable_Sollivar Record(StandardScene scene, int level) =>
        ((SollivarLevelDataSO)scene.Levels[level]).LevelDataSerializable;
}
