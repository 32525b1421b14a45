/*
 * Checks how level text becomes lanes of element IDs, and how the pregenerator turns a short list
 * of elements into such text. Parsing tests set the text, convert it and read the lanes from Data.
 * Pregenerator tests go through one helper that starts from the text "old", so rejected input can
 * be told from input that was written.
 */
namespace Vantorel.Tests;

public sealed class LevelTextTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Blank lines and empty cells vanish and tabs are removed, but a space stays part of its cell.
    /// A line of nothing but separators still counts as a lane, an empty one.
    /// </summary>
    [Theory]
    [InlineData("A;B\n\nC;_;E\n", "[A|B][C|_|E]")]
    [InlineData("A;B\r\nC\rD", "[A|B][C][D]")]
    [InlineData(";A;;\tB; C;", "[A|B| C]")]
    [InlineData(";;;\nA", "[][A]")]
    [InlineData("\t\r\n", "")]
    public void LaneTextIsSplitIntoLanesOfCells(string text, string expected)
    {
        var level = new LevelDataSO_GenericRunnerLanes { LevelDataSerializable = { LevelDataAreaString = text } };
        // The second call must replace the lanes, not append them again.
        level.Initialize();
        level.Initialize();
        var lanes = level.LevelDataSerializable.Data.Select(lane => $"[{string.Join('|', lane.IDList)}]");
        Assert.Equal(expected, string.Concat(lanes));
    }

    [Fact]
    public void AnEmptyTextIsAnErrorThatKeepsTheLastLanes()
    {
        var level = new LevelDataSerializable_GenericCurve { LevelDataAreaString = "gate_red,___,coin_blue" };
        level.ConvertStringsToData();
        level.LevelDataAreaString = "";
        level.ConvertStringsToData();
        Assert.Equal(["gate_red", "___", "coin_blue"], Assert.Single(level.Data).IDList);
        Assert.Equal(["The LevelDataArea string is empty, please assign the string!"], _game.Errors);
    }

    /// <summary>
    /// Input is read in pairs, here wall with 1 and gate with x. A wall takes the middle lane,
    /// index 1 of 3 or 2 of 4, and the others get "___". The gates get one colour per lane in no
    /// fixed order, so they are sorted before comparing.
    /// </summary>
    [Fact]
    public void ThePregeneratorCentresWideElementsAndDealsOutTheRest()
    {
        var level = Pregenerated("wall,1,gate,x", laneCount: 3);
        Assert.Equal(["___", "wall_1", "___"], level.Data.Select(lane => lane.IDList[0]));
        Assert.Equal(["gate_blue", "gate_green", "gate_red"], level.Data.Select(lane => lane.IDList[1]).Order());
        Assert.Equal("___\n___\nwall_a:b\n___\n", Pregenerated("wall,a:b", laneCount: 4).LevelDataAreaString);
    }

    /// <summary>
    /// The first row has a name without its partner; the second needs four colours where three are
    /// listed.
    /// </summary>
    [Theory]
    [InlineData("wall,1,gate", 3)]
    [InlineData("gate,x", 4)]
    public void PregeneratorInputThatDoesNotAddUpChangesNothing(string input, int laneCount)
    {
        Assert.Equal("old", Pregenerated(input, laneCount).LevelDataAreaString);
        Assert.Single(_game.Errors);
    }

    private static LevelDataSerializable_GenericCurve Pregenerated(string input, int laneCount)
    {
        var level = new LevelDataSerializable_GenericCurve
        {
            LevelDataAreaString = "old",
            PregeneratorDataString = input,
            PregeneratorLaneCount = laneCount,
            AllLanesElementIDList = ["wall"],
            PerLaneElementIDList = ["red", "green", "blue"],
        };
        level.ParsePregenerator();
        return level;
    }
}
