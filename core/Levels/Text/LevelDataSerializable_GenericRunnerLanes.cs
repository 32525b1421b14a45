/// <summary>The lane format: <c>A;_;B</c> is a lane of three cells, of which the middle one is empty.</summary>
public class LevelDataSerializable_GenericRunnerLanes : LevelDataFromTextBaseSerializable
{
    public List<LaneData> Data = [];

    /// <summary>Free text for the game that uses the level.</summary>
    public List<string> CustomDataStringList = [];
    public string SeparatorToken = ";";

    public override void ParseLevelData()
    {
        Data.Clear();
        Data.AddRange(SplitLanes(SeparatorToken).Select(ids => new LaneData { IDList = ids }));
    }

    public class LaneData
    {
        public List<string> IDList = [];
    }
}
