/*
 * Puts the games of the catalogue through the playtest program and judges them by the JSON objects
 * that it prints, one on each line. Playtest starts the process, insists on success and on some
 * output, and parses the lines. The tests then compare outcomes and error counts, or the whole
 * text of two runs where these must be identical. The test in a real window judges saved
 * screenshots by their contrast instead.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Vantorel.Launcher;
using Vantorel.Playtest;

namespace Vantorel.Tests;

/// <summary>
/// What holds for every game of the catalogue. Each row runs playtest as a process of its own, side by side with the others.
/// For one game: <c>./test.sh --filter DisplayName~quenby</c>
/// </summary>
public class EveryGameTests
{
    public static TheoryData<string> Games => [.. Catalogue.Games.Select(game => game.Id)];

    /// <summary>
    /// Two rows for each game, so that a level that is won only at one frame rate is noticed.
    /// </summary>
    public static IEnumerable<object[]> GamesAndFrameRates =>
        Catalogue.Games.SelectMany(game => new object[][] { [game.Id, 60], [game.Id, 30] });

    public static IEnumerable<object[]> GamesAndBuilds =>
        Catalogue.Games.SelectMany(game => new object[][] { [game.Id, "publisher"], [game.Id, "channel"] });

    [SideBySideTheory]
    [MemberData(nameof(GamesAndFrameRates))]
    public void ItsAutopilotWinsEveryLevel(string game, int fps) =>
        Assert.All(Playtest(["play", game, "--level", "all", "--fps", $"{fps}"]), level => AssertOutcome("won", level));

    [SideBySideTheory]
    [MemberData(nameof(Games))]
    public void ItsAutopilotLosesALevelIfItCanAndTheRunRepeatsExactly(string game)
    {
        // A game without an autopilot counts as one that can be lost, so it too is run with
        // --lose.
        var canBeLost = Autopilot.For(game)?.CanBeLost ?? true;
        string[] arguments = ["play", game, "--seed", "7", .. canBeLost ? ["--lose"] : Array.Empty<string>()];

        // Both runs have the same seed but separate processes, so any difference in the printed
        // text means that something besides the seed had an influence.
        var (first, second) = (Assert.Single(Playtest(arguments)), Assert.Single(Playtest(arguments)));

        AssertOutcome(canBeLost ? "lost" : "won", first);
        Assert.Equal(first.ToJsonString(), second.ToJsonString());
    }

    [SideBySideTheory]
    [MemberData(nameof(GamesAndBuilds))]
    public void ItGoesOnFromAWinAndFromALossInEachBuild(string game, string build)
    {
        // Without --level, a run is expected to report a single level.
        AssertOutcome("won", Assert.Single(Playtest(["play", game, "--build", build])));
        if (Autopilot.For(game)!.CanBeLost)
            AssertOutcome("lost", Assert.Single(Playtest(["play", game, "--build", build, "--lose"])));
    }

    [SideBySideTheory]
    [MemberData(nameof(Games))]
    public void AMonkeyFindsNoError(string game) =>
        Assert.Equal(0, (int)Assert.Single(Playtest(["monkey", game, "--seconds", "45"]))["errors"]!);

    [SideBySideTheory]
    [MemberData(nameof(Games))]
    public void ALevelLeftAtAnyMomentIsSoundAfterwardsAndNothingPilesUp(string game) =>
        Assert.Equal(0, (int)Assert.Single(Playtest(["soak", game, "--rounds", "3"]))["errors"]!);

    [Fact]
    public void NoGameIsChangedByThoseThatRanBeforeItInTheProcess()
    {
        var together = Playtest(["play", "all"]).Select(level => level.ToJsonString());

        // The games run in parallel, and AsOrdered keeps their results in catalogue order, so that
        // they line up with those of the single process.
        var apart = Catalogue.Games.AsParallel().AsOrdered().SelectMany(game => Playtest(["play", game.Id]));

        Assert.Equal(apart.Select(level => level.ToJsonString()), together);
    }

    [SideBySideTheory]
    [MemberData(nameof(Games))]
    public void ItIsSeenInARealWindow(string game)
    {
        using var screen = new XServer();
        using var shots = new ScratchFolder();

        // The display must be passed on explicitly, because a child process is otherwise started
        // with none.
        Playtest(["play", game, "--shots", shots.Path], screen.Name);

        Assert.All(["menu", "1-early", "1-late", "1-end"], shot => AssertNotBlank(shots[$"{game}-{shot}.png"]));
    }

    private static List<JsonNode> Playtest(string[] arguments, string? display = null)
    {
        using var playtest = ChildProcess.Playtest(arguments, display);
        var lines = playtest.Finish().AssertSuccess().Lines;
        // Without this, a run that printed nothing would pass wherever Assert.All goes through the
        // levels.
        Assert.NotEmpty(lines);
        return [.. lines.Select(line => JsonNode.Parse(line)!)];
    }

    private static void AssertOutcome(string outcome, JsonNode level) =>
        Assert.Equal((outcome, 0), ((string?)level["outcome"], (int)level["errors"]!));

    /// <summary>
    /// Looks for edges between the HUD and the buttons, so that neither those nor a bare gradient sky pass for a picture.
    /// </summary>
    private static void AssertNotBlank(string path)
    {
        const int LeastContrast = 24, LeastEdgePixels = 200, Stride = 3;
        using var picture = SKBitmap.Decode(path);
        var (pixels, width) = (picture.Pixels, picture.Width);
        // Starts a fifth of the way down and covers three fifths of the pixels: in a 100x200
        // picture, rows 40 to 159. Each pixel is compared with the one three to its left, so a
        // purely vertical gradient gives no contrast. The first three columns are skipped, as
        // their partners would lie in the row above.
        var edgePixels = Enumerable.Range(width * (picture.Height / 5), pixels.Length * 3 / 5)
            .Count(index => index % width >= Stride && Contrast(pixels[index], pixels[index - Stride]) >= LeastContrast);
        Assert.True(edgePixels >= LeastEdgePixels, $"{Path.GetFileName(path)} is blank.");

        // Adds up the differences of the channels: (10, 10, 10) against (20, 20, 15) gives 25,
        // just enough for an edge.
        static int Contrast(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }
}
