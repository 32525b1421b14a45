/// <summary>Draws random names for a race's entrants, each with its country.</summary>
public class CountryNameManager : Component
{
    private static CountryNameManager? _instance;

    /// <summary>One country a line: its label and then its names, separated by semicolons.</summary>
    public ResourceText? TextAsset;

    public List<CountryNameData> CountryNameDataList = [];

    public static CountryNameManager Instance => Scene.Singleton(ref _instance)!;

    /// <summary>Fills the countries in order. Lines beyond the last country are left out.</summary>
    public void ParseTextAsset()
    {
        var lines = TextAsset?.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];
        foreach (var (country, line) in CountryNameDataList.Zip(lines))
            country.CountryNames = [.. line.Split(';', StringSplitOptions.TrimEntries).Skip(1)];
    }

    public Sprite? GetImageForCountryIndex(int index) => CountryNameDataList.ElementAtOrDefault(index)?.CountrySprite;

    /// <summary>No name repeats until all have been drawn. With no names at all, the entrants are nameless.</summary>
    public void GenerateData(int count, out string[] carNames, out int[] carCountryIndices)
    {
        (carNames, carCountryIndices) = (new string[count], new int[count]);
        var pool = new List<(string Name, int Country)>();
        for (var i = 0; i < count; i++)
        {
            if (pool.Count == 0)
                pool.AddRange(
                    CountryNameDataList.SelectMany((country, index) => country.CountryNames.Select(name => (name, index))));
            (carNames[i], carCountryIndices[i]) = pool.Count > 0 ? pool.RemoveAtRandomIndexAndReturn() : ("", -1);
        }
    }
}
