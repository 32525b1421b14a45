/// <summary>Tags by which contact dispatchers filter what they react to.</summary>
public class CustomID : Component
{
    public string ID = "";
    public List<string> TagList = [];
}
