/*
 * Checks the automatic players, Playthrough, Monkey and Soak, against a small game that can be won
 * or lost by tapping a button. With builds that game and lets each test change its scene; Play
 * runs a plan on it with ButtonAutopilot and returns one result per level played. The tests plant
 * a fault, such as a logged error, a dead button or a leaked object, and then check that it is
 * reported.
 */
using Vantorel.Kit;
using Vantorel.Playtest;

namespace Vantorel.Tests;

public class PlaythroughTests
{
    [Fact]
    public void EveryLevelIsWonInOneLaunchThroughTheTutorialAndTheRewardScreens()
    {
        var launches = 0;
        var game = With(scene =>
        {
            // This runs each time the game's scene is composed, so the count shows whether the
            // levels were played in one launch.
            launches++;
            scene.AddManagers(new TutorialManager());
        });

        var results = Play(game, new PlayPlan { PlaysEveryLevel = true });

        Assert.Empty(results.SelectMany(result => result.Problems));
        Assert.Equal(["tutorial", "1", "2", "3", "4"], results.Select(result => $"{result.Level}"));
        Assert.All(results, result => Assert.Equal(LevelOutcome.Won, result.Outcome));
        Assert.Equal(1, launches);
    }

    /// <summary>
    /// Without a chosen level or the wish for every level, the plan plays level 2; a chosen number
    /// replaces it.
    /// </summary>
    [Theory]
    [InlineData(null, false, new[] { 2 })]
    [InlineData(3, false, new[] { 3 })]
    [InlineData(null, true, new[] { 1, 2, 3, 4 })]
    public void TheLevelsAskedForAreLost(int? level, bool playsEveryLevel, int[] expected)
    {
        var plan = new PlayPlan { IsToWin = false, Level = level, PlaysEveryLevel = playsEveryLevel, FrameRate = 30 };

        var results = Play(With(_ => { }), plan);

        Assert.Equal(expected, results.Select(result => result.Level.Number));
        Assert.All(results, result => Assert.True(result.Outcome == LevelOutcome.Lost && result.WentAsPlanned(plan)));
    }

    [Fact]
    public void ALevelThatNeverEndsTimesOutAndTheNextIsStillPlayed()
    {
        var game = With(scene =>
        {
            scene.SetLevels(() => Template("Unwinnable"), () => Template("Winnable"));
            // With its canvas disabled, the first level's buttons cannot be used, so neither
            // outcome is reached. The next level enables the canvas again and can be won.
            scene.Manager.OnGameStart.AddListener(index => scene.Hud.Require<UiCanvas>().Enabled = index > 0);
        });

        var results = Play(game, new PlayPlan { PlaysEveryLevel = true });

        Assert.Equal([LevelOutcome.Timeout, LevelOutcome.Won], results.Select(result => result.Outcome));
        // The level is given up when the autopilot's patience of 10 seconds runs out, give or take
        // a few frames.
        Near.Equal(ButtonAutopilot.Patience, results[0].Seconds, tolerance: 0.2f);
    }

    [Fact]
    public void ErrorsAndADeadEndScreenSpoilAWin()
    {
        var game = With(scene =>
        {
            scene.Manager.OnGameWon.AddListener(_ => Log.Error("Out of confetti"));
            // This second message is tolerated: only the confetti error and the dead end appear
            // among the problems below.
            scene.Manager.OnGameWon.AddListener(_ => Log.Error("No awards available, skipping reward screen"));
            scene.WonScreen.ContinueButton.Interactable = false;
        });

        var result = Assert.Single(Play(game, new PlayPlan()));

        Assert.False(result.WentAsPlanned(new PlayPlan()));
        Assert.Collection(result.Problems,
            problem => Assert.Contains("Out of confetti", problem),
            problem => Assert.Contains("No button led on from GameStateLevelWon", problem));
    }

    [Fact]
    public void TheHashRepeatsWithTheSeedAndDiffersWithIt()
    {
        // The object's position comes from the dice, so the seed decides the state that is hashed.
        var game = With(scene => scene.Add(Node("Wanderer").At(Dice.InSphere)));
        string HashWith(int seed) => Play(game, new PlayPlan { Seed = seed })[0].Hash;

        Assert.Equal(HashWith(1), HashWith(1));
        Assert.NotEqual(HashWith(1), HashWith(2));
    }

    [Fact]
    public void TheMonkeyPlaysPausesAndReportsWhatItTripsOver()
    {
        var game = With(scene => scene.States.Paused.OnStart.AddListener(() => Log.Error("Tripped in the pause")));

        var (problems, _, _) = Monkey.Play(game, seed: 1, seconds: 120);

        // The monkey may pause many times in 120 seconds, so repeats are merged before expecting a
        // single problem.
        Assert.Contains("Tripped in the pause", Assert.Single(problems.Distinct()));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSoakNoticesWhatALevelLeavesBehind(bool dropsObject, bool dropsListener)
    {
        var game = With(scene => scene.Manager.OnGameStart.AddListener(level =>
        {
            // One object is left behind in every fourth level, a slow leak that shows only over
            // several rounds.
            if (dropsObject && level % 4 == 2)
                Scene.Create("Litter");
            // Each level start adds another listener that is never removed, so their number grows
            // with the levels played.
            if (dropsListener)
                scene.Manager.OnGameOver.AddListener(_ => Log.Info($"Lost after level {level}"));
        }));
        var soak = new Soak(graphics: null);

        soak.Play(game, new ButtonAutopilot(), seed: 1, rounds: 3);

        // Either leak must give exactly one problem that speaks of growth, and a tidy game must
        // give none.
        Assert.Equal(dropsObject || dropsListener ? [true] : [], soak.Problems.Select(problem => problem.Contains("grew")));
    }

    private static List<LevelResult> Play(GameDefinition game, PlayPlan plan) =>
        [.. Playthrough.Run(game, new ButtonAutopilot(), plan)];

    /// <summary>The standard scene with both reward screens, around four levels that are won and lost by two buttons.</summary>
    private static GameDefinition With(Action<StandardScene> change) => MetaGameGallery.Game with
    {
        Compose = scene =>
        {
            MetaGameGallery.Game.Compose(scene);
            // The standard levels are replaced after the base scene is composed, and the test's
            // change comes last so that it can override them, as the timeout test does with its
            // two levels.
            scene.SetLevels(Enumerable.Repeat(() => Template("Level"), 4));
            change(scene);
        },
    };

    private sealed class ButtonAutopilot : Autopilot
    {
        public const float Patience = 10;

        public override float PatienceSeconds => Patience;

        protected override void Play()
        {
            // The autopilot has to wait for the button to exist; its name depends on whether the
            // plan is to win or to lose.
            var button = WaitFor(() => Scene.FindAll<UiButton>().Find(it => it.Owner.Name == (IsToWin ? "Score" : "Hurt")));
            // The loop has no exit of its own: tapping goes on until the level ends or patience
            // runs out, and the pause between taps lets the game advance.
            while (true)
            {
                Tap(button.Owner);
                WaitSeconds(0.2f);
            }
        }
    }
}
