namespace Dwelm;

/// <summary>A room as lane text: a line for each row on the screen, from the top.</summary>
public class Dwelm_LevelDataSerializable_GenericGrid : LevelDataFromTextBaseSerializable
{
    public List<LaneData> Data = [];
    public List<string> CustomDataStringList = [];
    public string SeparatorToken = ";";

    public override void ParseLevelData() => Data = [.. SplitLanes(SeparatorToken).Select(ids => new LaneData { IDList = ids })];

    public class LaneData
    {
        public List<string> IDList = [];
    }
}
