/// <summary>
/// Pairs two editable strings, which start out as placeholder words.
/// </summary>
public class StringPair
{
    public string Key = "Key";
    public string Value = "Value";
}
