/*
 * Answers the Yennick story in every possible way and checks the ending, then checks that a level
 * returns the camera it replaced. The path test needs no list of questions: each run discovers
 * them and queues the runs that branch off from it.
 */
using Vantorel.Games.Yennick;

namespace Vantorel.Tests;

public sealed class YennickTests : StoryTests
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryPathEndsInAWinWithAFullHeartOrInALossWithAFullBarOfMistakes(int level)
    {
        Open(YennickGame.Definition);
        // Starts with the empty path. If that run meets three questions, it queues [false], [true,
        // false] and [true, true, false], so no sequence of answers is played twice.
        var paths = new Queue<bool[]>([[]]);
        while (paths.TryDequeue(out var path))
        {
            Play(level);
            var pairs = Scene.FindAll<Yennick_ChoiceButtons>();
            var given = new List<bool>();
            while (AwaitQuestionOrEnding(() => pairs.Exists(it => it.ButtonsCG.Interactable)))
            {
                // Past its path a run answers rightly, and leaves each wrong answer to a later run.
                if (given.Count >= path.Length)
                    paths.Enqueue([.. given, false]);
                given.Add(given.Count >= path.Length || path[given.Count]);
                var pair = pairs.Single(it => it.ButtonsCG.Interactable);
                // The right answer may be on either button, so the pair itself tells which one to
                // click.
                var isFirst = pair.Answer1Correct == given[^1];
                Click((isFirst ? pair.Choice1 : pair.Choice2).Owner);
                Assert.Equal(pair.PressColor[given[^1] ? 0 : 2], (isFirst ? pair.Button1Img : pair.Button2Img)[0].Color);
            }

            var bars = Scene.FindAll<Yennick_BarController>();
            var (love, mistakes) = (bars[0].Bar.FillAmount, bars[1].Bar.FillAmount);
            Assert.Equal(given[^1], GameplayManager.Instance.IsGameWon);
            // The last answer decides the ending, and exactly one of the two bars may be full.
            Assert.Equal((given[^1], !given[^1]), (love > 0.99f, mistakes > 0.99f));
            Assert.False(Scene.Find<TimelinePlayer>()!.IsPlaying);
        }
    }

    [Fact]
    public void TheLevelTakesTheViewAndGivesItBackWhereItWas()
    {
        Open(YennickGame.Definition);
        var camera = Yennick_Core.Instance!.Camera;
        var position = camera.Owner.Transform.Position;
        Play(level: 0);
        Assert.NotSame(camera, Camera.Main);

        // Moves the idle camera, so that the final check passes only if its position is really
        // restored.
        camera.Owner.Transform.Position += Vector3.One;
        GameplayManager.Instance.GoToMenu();

        Assert.True(camera.Owner.IsActive);
        Near.Equal(position, camera.Owner.Transform.Position);
    }
}
