/*
 * Drives the scoring, progress, reward, countdown and level display code without a screen and
 * checks what the widgets show. xUnit makes a new instance for each test, so _game and _flow start
 * fresh and Dispose ends the game afterwards. Tests that need a running level pass their
 * components and canvas to _flow.Open, start it with Play, then move it on through Manager or
 * helpers such as WinAndContinue. The scoring strip, score track and name tests call their models
 * directly and open no scene.
 */
namespace Vantorel.Tests;

public sealed class LevelModelTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GameplayScene _flow = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheScoreCarriesOverWinsGainsFromLivesAndIsClearedByALoss()
    {
        // Arguments are evaluated from left to right, so Holding fills shown and best before the
        // ScoreView initializer reads them.
        _flow.Open(_game, new ScoreManager().As(out var score), new ScoreBridge(), new LivesController().As(out var lives),
            new LivesBridge(),
            ScreenCanvas("Hud").With(
                Label("", 40).Holding(out MeshText shown), PlainLabel("", 40).Holding(out UiText best),
                new ScoreView { CurrentScoreGameplay_Mesh = shown, HighScoreMenuText = best })).Play();

        score.AddToCurrentScore(40);
        // The requested 1000 is above the real score, and the label must stay at 40.
        score.SetDisplayScore(1000);
        Assert.Equal("40", shown.Text);
        lives.LoseALife();
        _flow.WinAndContinue();
        Assert.Equal(("240", 3), (shown.Text, lives.CurrentLives));

        // Lives stand at 3 here, so four calls are sure to use them up.
        for (var i = 0; i < 4; i++)
            lives.LoseALife();
        Assert.True(_flow.Manager.IsGameLost);
        // Continuing after the loss clears the running score, while 240 stays as the best score
        // both in its label and in the settings.
        _flow.Continue();
        Assert.Equal(("0", "240", 240), (shown.Text, best.Text, SettingsStore.GetInt("PPKey_MaxScore")));
    }

    [Fact]
    public void ProgressOnlyRisesPassesEachPointOnceAndShowsItsEndUnsmoothed()
    {
        // The two lists run in parallel: one passed flag for the point at 0.5.
        var progress = new ProgressController { ProgressPointValues = [0.5f], ProgressPointsPassed = [false] };
        var passes = 0;
        progress.OnReportProgressPointPassed.AddListener(() => passes++);
        _flow.Open(_game, progress, new ProgressBridge(), ScreenCanvas("Hud").With(
            Bar(Color.Green).Holding(out UiSlider bar), Label("", 40).Holding(out MeshText percent),
            new ProgressView { ProgressSlider = bar, ProgressText_Mesh = percent, UseSmoothedProgressDisplay = true })).Play();

        // Landing exactly on 0.5 does not count as passing the point; the value has to go beyond
        // it.
        progress.SetProgress(0.5f);
        Assert.Equal(0, passes);
        // 0.6 passes the point, 0.999 must not report it again, and 0.3 must not pull the progress
        // back.
        foreach (var value in new[] { 0.6f, 0.999f, 0.3f })
            progress.SetProgress(value);
        // Three frames are too few for the smoothed bar to reach 0.999, so it is still between 0.1
        // and 0.5.
        _game.Step(3);
        Assert.InRange(bar.Value, 0.1f, 0.5f);

        // Winning drops the smoothing, so the text jumps to the true value. 0.999 reads 99%, not
        // 100%, because the percentage is cut and not rounded.
        _flow.Manager.GameWon();
        Assert.Equal((1, "99%"), (passes, percent.Text));
        _flow.Continue();
        Assert.Equal((0, "0%"), (bar.Value, percent.Text));
    }

    [Fact]
    public void TheRewardFillGainsAShareForEachWinAndRevealsTheRewardWhenFull()
    {
        var picture = Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>");
        var fill = new PostGameplayRewardController
        {
            OverrideHasRewardToFalse = false, LevelsPerReward = 2, RewardList = [new() { RewardSprite = picture }],
        };
        // The view exists before the canvas is built because the Holding calls below write the
        // widgets straight into its fields.
        var view = new PostGameplayRewardView { Controller = fill };
        _flow.Open(_game, fill, ScreenCanvas("Fill").Holding(out view.Canvas).With(
            Icon(null, 9).Holding(out view.FilledImage), Icon(null, 9).Holding(out view.OutlineImage),
                Icon(null, 9).Holding(out view.RewardImage),
            Label("", 9).Holding(out view.ContinueText), new UiGroup().As(out view.ContinueButtonCanvasGroup), view)).Play();

        // With two levels per reward each win adds 1/2: the first shows 0.5 and no reward sprite,
        // the second shows 1 and reveals the picture.
        foreach (var expected in new (float, string, Sprite?)[] { (0.5f, "Claim", null), (1, "Collect", picture) })
        {
            _flow.Manager.GameWon();
            // The continue button's alpha reaches 1 late in the display, so waiting for it keeps
            // the assertion from reading a half-filled image.
            _game.RunUntil(() => view.ContinueButtonCanvasGroup.Alpha == 1);
            Assert.Equal(expected, (view.FilledImage.FillAmount, view.ContinueText.Text, view.RewardImage.Sprite));
            view.Close();
            _flow.Continue();
        }
        // The list held a single reward, which the second win used up.
        Assert.False(fill.HasReward);
    }

    [Theory]
    [InlineData(5, 1, 0, 10)]
    [InlineData(20, 2, 10, 20)]
    [InlineData(25, 0, 20, 40)]
    [InlineData(45, 1, 40, 50)]
    public void TheScoringStripRepeats(float position, float value, float start, float end)
    {
        // The strip runs 0-10 for value 1, 10-20 for value 2 and 20-40 for the empty part, then
        // starts again. Position 45 is 5 into the second round and so gives 1 with limits 40-50.
        // Position 20 still belongs to the section that ends there.
        var strip = new ScoringTextureController
        {
            ScoringTextureDataList = [new() { Value = 1 }, new() { Value = 2 }], EmptyDataList = [new() { Value = 0 }],
        };
        strip.GetScoringSectionDataForPosition(position, out _, out var factor, out _, out var limits);
        Assert.Equal((value, value), (factor, strip.GetValueForPosition(position)));
        Near.Equal(new Vector2(start, end), limits);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(14, 2)]
    [InlineData(14.5f, 5)]
    [InlineData(16, -1)]
    public void TheScoreTrackAddsUpScaledChunks(float z, float value)
    {
        // The track starts at z = 10 and its scale of 2 doubles the chunk sizes: the first covers
        // 10 to 14, the second 14 to 15. A position before the start counts as the first chunk, 14
        // itself still gives 2, 14.5 gives 5, and 16 lies past the end and gives -1.
        Node("Track").At(0, 0, 10).Scaled(2).Holding(out Transform start).With(
            new ManualScoreTrackChunk { StartTransform = start, Size = 2, Value = 2 }.As(out var first),
            new ManualScoreTrackChunk { StartTransform = start, Size = 0.5f, Value = 5 }.As(out var second));
        Assert.Equal(value,
            new ManualScoreTrackController { TrackChunkTransformList = [first, second] }.GetScoreForPosition(new(0, 0, z)));
    }

    [Fact]
    public void PhrasesAndNamesRepeatOnlyOnceAllHaveCome()
    {
        // Index 9 is past the one entry, yet phrases still come from it. Six draws from three
        // phrases must give each exactly twice; sorting removes the random order.
        var praise = new RewardTextDataManager { DataList = [new() { PhraseList = ["a", "b", "c"] }] };
        Assert.Equal("aabbcc", string.Concat(Enumerable.Range(0, 6).Select(_ => praise.GetRandomPhraseForIndex(9)).Order()));

        // The first column of a row is not a name, spaces around names are trimmed and the blank
        // line is skipped. Rows pair with the data entries by order, so with two entries the Z row
        // is left out.
        var countries = new CountryNameManager
        {
            TextAsset = new("Names", "X; Ann ; Bo\r\n\nY;Cy\nZ;Di"), CountryNameDataList = [new(), new()],
        };
        countries.ParseTextAsset();
        // Three names exist, so the first three draws must cover them all. The fourth has to
        // repeat one and is left out of the check.
        countries.GenerateData(4, out var names, out var indices);
        Assert.Equal([("Ann", 0), ("Bo", 0), ("Cy", 1)], names.Zip(indices).Take(3).Order());
    }

    [Theory]
    [InlineData("runs out", false, 1)]
    [InlineData("runs out", true, 0)]
    [InlineData("is stopped", false, 1)]
    [InlineData("is quit", true, 1)]
    public void TheCountdownGivesTimeBackUnlessPaused(string ending, bool isPaused, float scaleAfter)
    {
        // The pause, if asked for, comes before the ending. Time returns to scale 1 after running
        // out or being stopped, stays at 0 if the countdown runs out during a pause, and returns
        // to 1 when a paused game is quit to the menu.
        var countdown = new StartCountdownView();
        var ticks = new List<(int, string)>();
        _flow.Open(_game, ScreenCanvas("Countdown").Holding(out countdown.CountdownCanvas)
            .With(Label("", 99).Holding(out MeshText text)), countdown);
        countdown.Text_Mesh = text;
        // The listener notes the label at the moment of the event, which shows that the counter
        // drops before the text changes: counter 2 arrives while the label still reads 3.
        countdown.OnTimerChanged.AddListener(counter => ticks.Add((counter, text.Text)));
        _flow.Play();
        _game.RunFor(2);
        Assert.Equal([(2, "3"), (1, "2"), (0, "1")], ticks);
        // The clock is still stopped here although the countdown has moved on, so its own progress
        // cannot depend on scaled time.
        Assert.Equal((0, "GO!"), (Clock.Scale, text.Text));

        if (isPaused)
            _flow.Pause();
        if (ending == "is stopped")
            _flow.Manager.GameOver();
        if (ending == "is quit")
            _flow.Manager.GoToMenu();
        _game.RunFor(1);
        Assert.Equal((scaleAfter, false), (Clock.Scale, countdown.CountdownCanvas.Enabled));
    }

    [Fact]
    public void TheLevelViewCountsBonusLevelsApartAndGoesRoundItsNodes()
    {
        (_flow.Levels.UseBonusLevels, _flow.Levels.BonusLevelMod) = (true, 5);
        var view = new LevelView { LevelAreaNodeList = [new(), new(), new()] };
        _flow.Open(_game, view, ScreenCanvas("Hud").With(Label("", 9).Holding(out view.LevelText_Mesh), Bundle(
            view.LevelAreaNodeList.Select(node =>
                Icon(null, 9).Holding(out node.BGImage).With(Icon(null, 9).Holding(out node.FillImage), node)))));

        // Index 9 is level 10, and with a bonus level at every fifth one it is shown as bonus
        // level 10 / 5 = 2.
        _flow.Levels.CurrentLevelIndex = 9;
        Assert.Equal("2", view.LevelText_Mesh!.Text);
        // Index 7 is an ordinary level and reads 7 + 1 = 8. With three nodes, 7 % 3 = 1 makes the
        // middle one current with a white background; the one before it is filled green and the
        // one after it is neither.
        _flow.Levels.CurrentLevelIndex = 7;
        Assert.Equal("8", view.LevelText_Mesh!.Text);
        Assert.Equal([(true, false), (false, true), (false, false)],
            view.LevelAreaNodeList.Select(node => (node.FillImage.Color == Color.Green, node.BGImage.Color == Color.White)));
    }
}
