/// <summary>
/// The curve format: <c>gate_red,___,coin_blue</c> is a lane of three places along the curve, each an ID and a colour, of which
/// the middle one is empty.
/// </summary>
public abstract class LevelDataCurveTextBaseSerializable : LevelDataFromTextBaseSerializable
{
    /// <summary>Pairs of an ID and an argument, from which <see cref="ParsePregenerator"/> writes the level's text.</summary>
    public string PregeneratorDataString = "";
    public List<LaneData> Data = [];
    public string SeparatorToken = ",";
    public SceneObject? LevelTemplate;
    public int PregeneratorLaneCount = 3;

    /// <summary>IDs that span all lanes, and so are written once, in the middle lane.</summary>
    public List<string> AllLanesElementIDList = [];

    /// <summary>The values that are dealt out to the lanes, in random order, for every other ID.</summary>
    public List<string> PerLaneElementIDList = [];
    public string LaneElementSeparator = "_";
    public string EmptyElement = "___";

    public override void ParseLevelData()
    {
        Data.Clear();
        Data.AddRange(SplitLanes(SeparatorToken).Select(ids => new LaneData { IDList = ids }));
    }

    /// <summary>Writes the level's text and parses it. Input that does not add up is an error, and changes nothing.</summary>
    public void ParsePregenerator()
    {
        var pairs = SplitIDs(PregeneratorDataString, SeparatorToken).Chunk(2).ToList();
        if (FindPregeneratorFault(pairs) is { } fault)
        {
            Log.Error($"ParsePregenerator - {fault}");
            return;
        }
        var rows = pairs.ConvertAll(pair => DealRow(id: pair[0], argument: pair[1]));
        var lines = Lanes().Select(lane => string.Join(SeparatorToken, rows.Select(row => row[lane])) + "\n");
        LevelDataAreaString = string.Concat(lines);
        ParseLevelData();
    }

    private string? FindPregeneratorFault(List<string[]> pairs)
    {
        if (pairs is [.., [var lone]])
            return $"\"{lone}\" has no argument";
        if (PerLaneElementIDList.Count < PregeneratorLaneCount && pairs.Exists(pair => !AllLanesElementIDList.Contains(pair[0])))
            return $"PerLaneElementIDList needs a value for each of the {PregeneratorLaneCount} lanes";
        return null;
    }

    private string[] DealRow(string id, string argument)
    {
        var prefix = id + LaneElementSeparator;
        if (AllLanesElementIDList.Contains(id))
            return [.. Lanes().Select(lane => lane == PregeneratorLaneCount / 2 ? prefix + argument : EmptyElement)];
        PerLaneElementIDList.Shuffle();
        return [.. Lanes().Select(lane => prefix + PerLaneElementIDList[lane])];
    }

    private IEnumerable<int> Lanes() => Enumerable.Range(0, Math.Max(0, PregeneratorLaneCount));

    public class LaneData
    {
        public List<string> IDList = [];
    }
}
