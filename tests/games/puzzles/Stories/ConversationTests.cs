/*
 * Plays the conversation game through its choice buttons and checks its endings, its choice rows,
 * pausing, faces and pointer handling. The first test walks the game's own levels, while others
 * build a tiny script with Level and hand it to Open. Open must come before Play, which enters
 * gameplay and speeds up the clock, so a test that needs another time scale sets it after Play.
 * The base class fails a test if the game logged an error or a warning.
 */
using Vantorel.Games.Conversation;
using ResponseType = SimulationChoiceData.ResponseType;

namespace Vantorel.Tests;

public sealed class ConversationTests : StoryTests
{
    private static SimulationChoiceButtonsView Choices => SimulationChoiceButtonsView.Instance;

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryAnswerLeadsToTheEndingThatItsColourPromisesAndTheScriptStopsThere(int level)
    {
        const int Questions = 3;
        const int AnswersEach = 3;
        Open(ConversationGame.Definition);
        // Each run varies one answer and gives the correct one everywhere else. Run 5, for
        // example, takes button 5 % 3 = 2 at question 5 / 3 = 1.
        for (var tried = 0; tried < Questions * AnswersEach; tried++)
        {
            Play(level);
            var response = ResponseType.Correct;
            for (var question = 0; AwaitQuestionOrEnding(() => Choices.IsAcceptingAnswer); question++)
            {
                var button = Choices.ChoiceButtons.First(it => it.Data!.Response == ResponseType.Correct);
                if (question == tried / AnswersEach)
                {
                    button = Choices.ChoiceButtons[tried % AnswersEach];
                    response = button.Data!.Response;
                }
                Click(button.Owner);
            }

            // Only an Incorrect answer loses, so any other kind must still end in a win.
            Assert.Equal(response != ResponseType.Incorrect, GameplayManager.Instance.IsGameWon);
            var stepsAfterTheEnding = 0;
            foreach (var step in Scene.Find<CompositeEffect>()!.SequenceEffectList)
                step.OnPreExecute.AddListener(() => stepsAfterTheEnding++);
            Game.RunFor(2);
            Assert.Equal(0, stepsAfterTheEnding);
        }
    }

    [Fact]
    public void AChoiceThatLeadsStraightToAnotherLeavesTheNewRowOpen()
    {
        // Built from the end backwards, since each choice needs its NextEffect to exist already.
        var win = new SimulationSequenceEndLevelEffect { Win = true };
        var second = new SimulationSequenceChoiceEffect { Choices = [new("Second", ResponseType.Correct) { NextEffect = win }] };
        var first = new SimulationSequenceChoiceEffect { Choices = [new("First", ResponseType.Correct) { NextEffect = second }] };
        Open(ConversationGame.Definition, scene => scene.SetLevels(() => Level(first, second, win)));
        Play(level: 0);

        for (var row = 0; row < 2; row++)
        {
            Game.RunFor(2);
            // Both rows use the same view, so hiding the first row could also hide the second. The
            // wait gives such a late fade time to show up.
            Assert.Equal(1, Choices.Owner.Require<UiGroup>().Alpha);
            Click(Choices.ChoiceButtons.Single().Owner);
        }

        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void APauseClickedInTheFrameOfTheEndingDoesNotSwallowIt()
    {
        Open(ConversationGame.Definition, scene => scene.SetLevels(() => Level(
            new ExternallyEnabledEffect(),
            new SimulationSequenceSpeakEffect { SpeechText = "", DelayNext = 1 },
            new SimulationSequenceEndLevelEffect { Win = true })));
        // Ten neighbouring frame counts are tried around the end of the one-second delay, so the
        // test need not know the exact frame of the ending.
        for (var framesBeforeTheClick = 50; framesBeforeTheClick < 60; framesBeforeTheClick++)
        {
            Play(level: 0);
            // Play has set a faster scale, under which the delay would be over long before the
            // click.
            Clock.Scale = 1;
            // The script waits at its first step until this call, which gives the frame count a
            // fixed start.
            Scene.Find<ExternallyEnabledEffect>()!.Continue();
            Game.Step(framesBeforeTheClick);

            Click(Scene.FindObject(ButtonNames.Pause)!);
            // If the ending came before the click, the game is not paused and there is nothing to
            // resume.
            if (GameLogic.IsIn<GameStatePaused>())
                Click(Scene.FindObject(ButtonNames.Resume)!);
            Game.RunFor(1);

            Assert.True(GameplayManager.Instance.IsGameWon);
        }
    }

    [Fact]
    public void AnExpressionOfNoDurationLandsAtOnceEvenWhileTimeStandsStill()
    {
        Open(ConversationGame.Definition);
        Play(level: 0);
        // Has to follow Play, which sets the scale itself. With time stopped, a blend that needs
        // even one tick of the clock would never arrive.
        Clock.Scale = 0;
        Game.Step(2);
        var character = Scene.Find<SimulationCharacter>()!;

        character.SetFacialExpression(new() { Growl = 80, Smirk = 20 }, seconds: 0);

        var face = character.AnimatorHandler.MeshWithBlendShapes!;
        // Smirk's 20 is expected at index 3 and Growl's 80 at index 10, with zero elsewhere. The
        // next check ties index 10 to its name in the mesh.
        Assert.Equal([0, 0, 0, 20, 0, 0, 0, 0, 0, 0, 80, 0, 0, 0], Enumerable.Range(0, 14).Select(face.GetBlendWeight));
        Assert.Equal(nameof(Expression.Growl), face.Mesh!.BlendShapes[10].Name);
    }

    [Fact]
    public void AViewThatIsAuthoredInvisibleLetsThePointerThrough()
    {
        Open(ConversationGame.Definition);
        var view = new SimulationSpeechBubbleView();
        Scene.Add(ScreenCanvas("View").With(new UiGroup { Alpha = 0 }.As(out var group), view));

        view.Initialize();

        Assert.False(group.CatchesPointer);
    }

    /// <summary>
    /// Builds a level whose script starts at the first step given, so at least one step is
    /// required.
    /// </summary>
    private static SceneObject Level(params SequenceEffectBase[] steps) => Template("Level").With(
        Node("Script").With(
            new CompositeEffect { ShowLog = false, CacheInEnable = true, SetupInEnable = true }.As(out var script),
                Bundle(steps)),
        new SimulationLevelController(),
        new GoToSequenceStepIDEffect { CompositeEffect = script, UseSequenceEffectBase = true, SequenceEffectBase = steps[0] });
}
