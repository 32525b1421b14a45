/// <summary>A level written as text: a line for each lane, and in each line the IDs of its elements.</summary>
public abstract class LevelDataFromTextBaseSerializable : LevelDataBaseSerializable
{
    private static readonly char[] LineEnds = ['\n', '\r'];

    public string LevelDataAreaString = "";
    public string TabReplacementSeparatorToken = ";";

    /// <summary>Parses the text afresh. An empty text is an error, and leaves the last result in place.</summary>
    public void ConvertStringsToData()
    {
        if (string.IsNullOrEmpty(LevelDataAreaString))
        {
            Log.Error("The LevelDataArea string is empty, please assign the string!");
            return;
        }
        RemoveTabsFromTextInputs();
        ParseLevelData();
    }

    public void RemoveTabsFromTextInputs() => LevelDataAreaString = LevelDataAreaString.Replace("\t", "");

    /// <summary>For a text pasted from a spreadsheet.</summary>
    public void ReplaceTabsWithSeparatorToken() =>
        LevelDataAreaString = LevelDataAreaString.Replace("\t", TabReplacementSeparatorToken);

    public abstract void ParseLevelData();

    /// <summary>Splits at each character of the separator. Empty pieces are dropped, and spaces are kept.</summary>
    protected static List<string> SplitIDs(string line, string separator) =>
        [.. line.Split([.. separator, .. LineEnds], StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The IDs of each line that is not empty.</summary>
    protected IEnumerable<List<string>> SplitLanes(string separator) =>
        LevelDataAreaString.Split(LineEnds, StringSplitOptions.RemoveEmptyEntries).Select(line => SplitIDs(line, separator));
}
