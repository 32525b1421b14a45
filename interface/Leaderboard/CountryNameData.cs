/// <summary>A country's flag and the names of its entrants.</summary>
public class CountryNameData
{
    public Sprite? CountrySprite;
    public List<string> CountryNames = [];
}
