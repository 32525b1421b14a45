/*
 * Runs the app as a child process, with real clicks on a virtual screen or with no display at all,
 * and checks its window, output and saved store. To know where to click, a test first rehearses
 * the same scene headless in its own process and notes the place and colour of each button. The
 * tests on screen block saving until just before they end the app, then look for the store that
 * the exit should write. The picker's capacity and the crash report are tested without starting
 * the app.
 */
using Vantorel.Kit;
using Vantorel.Launcher;

namespace Vantorel.Tests;

/// <summary>The app as a user runs it.</summary>
public sealed class AppTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a folder.
    /// </summary>
    private readonly ScratchFolder _data = new();

    private static GameDefinition Game => Catalogue.Find("quenby")!;

    private string StorePath => _data[$"{Game.Id}.json"];

    /// <summary>While a folder stands here, no save succeeds. So only the save on the way out can write the store.</summary>
    private string SaveBlocker => $"{StorePath}.new";

    [Fact]
    public void RealClicksLeadFromThePickerIntoALevelAndClosingTheWindowSaves()
    {
        var tile = Rehearse(Picker.Of(Catalogue.Games, _ => { }), Game.Id)[0];
        var back = Rehearse(Game.ToScene(() => { }), ButtonNames.Back)[0];
        var (play, pause, resume) = RehearsePausing();
        // The blocker has to stand before the app starts, or an early save could create the store.
        Directory.CreateDirectory(SaveBlocker);
        using var app = new AppOnScreen("--data-dir", _data.Path);

        ClickAway(app, tile);
        // The colour of Play shows that the game has replaced the picker, so the title can be
        // read.
        app.AwaitColor(play.Point, play.Color);
        Assert.Equal(Game.Title, app.Title);
        app.Click(back.Point);
        ClickAway(app, tile);
        ClickAway(app, play);
        app.Click(pause.Point);
        // The colour of Resume proves that the click on Pause took effect.
        app.AwaitColor(resume.Point, resume.Color);

        AssertEndsCleanlyAndSaves(app, app.CloseWindow);
    }

    [Fact]
    public void AGameStartedByNameSavesOnATerminationSignal()
    {
        var (play, _, _) = RehearsePausing();
        Directory.CreateDirectory(SaveBlocker);
        using var app = new AppOnScreen(Game.Id, "--data-dir", _data.Path);

        ClickAway(app, play);

        AssertEndsCleanlyAndSaves(app, () => ChildProcess.Run("kill", $"-TERM {app.Process.Id}").AssertSuccess());
    }

    /// <summary>
    /// No row is given a display. The name in the last row is valid, so that run gets as far as
    /// looking for one.
    /// </summary>
    [Theory]
    [InlineData("no game \"chess\"", "chess")]
    [InlineData("--fast", "--fast")]
    [InlineData("extra", "quenby", "extra")]
    [InlineData("not a size", "--size", "big")]
    [InlineData("not a size", "--size", "0x960")]
    [InlineData("--size", "--size")]
    [InlineData("not a folder", "--data-dir", "")]
    [InlineData("no display", "quenby")]
    public void AWrongArgumentOrAMissingDisplayGetsOnePlainLine(string expected, params string[] arguments)
    {
        using var app = ChildProcess.App(arguments);

        var ending = app.Finish();

        Assert.NotEqual(0, ending.ExitCode);
        Assert.Empty(ending.Output);
        // With the last line break trimmed, the split must give exactly one piece, so a stack
        // trace would fail here.
        Assert.Contains(expected, Assert.Single(ending.ErrorOutput.TrimEnd().Split('\n')));
    }

    [Fact]
    public void TheListBeginsEachLineWithANameAndNeedsNoDisplay()
    {
        using var app = ChildProcess.App(["--list"]);

        var names = app.Finish().AssertSuccess().Lines.Select(line => line.Split(' ')[0]);

        // Only the expected side drops duplicates, so two games with the same name make the test
        // fail.
        Assert.Equal(Catalogue.Games.Select(game => game.Id).Distinct(), names);
    }

    [Fact]
    public void ThePickerOffersTwentyGamesWithoutScrollingOrPictures()
    {
        var games = Enumerable.Range(1, 20).Select(number => Game with { Id = $"game{number}" }).ToList();
        var picked = new List<GameDefinition>();
        using var picker = new HeadlessGame(Picker.Of(games, picked.Add));
        picker.Step();

        // Nothing scrolls between the taps, so all twenty tiles must be within reach at once.
        foreach (var game in games)
            picker.Tap(Spot.Of(game.Id).Point);

        Assert.Equal(games, picked);
        Assert.Empty(picker.Errors);
    }

    [Fact]
    public void ACrashReportHoldsVersionStackAndLogAndIsToldInFullWhenItCannotBeSaved()
    {
        var report = new CrashReport();
        report.Log(new LogEntry(LogLevel.Info, "Last words"));
        // The exception is really thrown, because one that was only constructed would have no
        // stack trace to report.
        var crash = Record.Exception(() => int.Parse("one"));

        Assert.Contains(_data[CrashReport.FileName], report.Save(crash, _data.Path));

        var text = File.ReadAllText(_data[CrashReport.FileName]);
        // The option (?s) lets a dot match line breaks, so one pattern checks the order: version,
        // exception, stack, log.
        Assert.Matches(@"(?s)^Vantorel \d+\.\d+.*FormatException.*   at .*Last words", text);
        // The report's own file is passed as the folder, so saving must fail, and the answer is
        // then the full text instead of a path.
        Assert.Equal(text, report.Save(crash, folder: _data[CrashReport.FileName]));
    }

    public void Dispose() => _data.Dispose();

    /// <summary>Clicks through a scene headless, to learn where each of the buttons is when its turn comes.</summary>
    private static List<Spot> Rehearse(SceneDefinition scene, params string[] buttons)
    {
        using var game = new HeadlessGame(scene);
        // Building the list runs the query at once, while the game still exists. The spot is read
        // before the tap, since the tap may remove the button.
        return [.. buttons.Select(name =>
        {
            game.RunFor(1);
            var spot = Spot.Of(name);
            game.Tap(spot.Point);
            return spot;
        })];
    }

    private static (Spot Play, Spot Pause, Spot Resume) RehearsePausing()
    {
        var spots = Rehearse(Game.ToScene(), ButtonNames.Play, ButtonNames.Pause, ButtonNames.Resume);
        return (spots[0], spots[1], spots[2]);
    }

    /// <summary>
    /// Waiting for the colour to go as well keeps the next click from landing on the old scene.
    /// </summary>
    private static void ClickAway(AppOnScreen app, Spot button)
    {
        app.AwaitColor(button.Point, button.Color);
        app.Click(button.Point);
        app.AwaitColor(button.Point, button.Color, isShown: false);
    }

    private void AssertEndsCleanlyAndSaves(AppOnScreen app, Action end)
    {
        // The store must still be missing when the blocker is removed. Otherwise an earlier save
        // could pass for the one made on the way out.
        Assert.False(File.Exists(StorePath));
        Directory.Delete(SaveBlocker);
        end();
        Assert.DoesNotContain("Error", app.Process.Finish().AssertSuccess().ErrorOutput);
        Assert.Contains(LevelManager.PPKey_CurrentLevel, File.ReadAllText(StorePath));
    }

    /// <summary>A place on a button below its label, and the colour that it has there.</summary>
    private sealed record Spot(Vector2 Point, Color Color)
    {
        public static Spot Of(string name)
        {
            // Fails if no button or more than one has this name, so a rehearsal cannot pick the
            // wrong one.
            var button = Scene.FindAll<UiButton>().Single(it => it.Owner.Name == name).Owner;
            return new Spot(UiHits.ScreenPoint(button, new Vector2(0.25f, 0.04f)), button.Require<UiImage>().Color);
        }
    }
}
