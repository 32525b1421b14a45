/// <summary>Gives a level a tag, which <see cref="CustomTagObjectActiveController"/> answers with scenery.</summary>
public class CustomTagSource : Component
{
    private string _customTag = "";

    public string CustomTag { get => _customTag; set => _customTag = value; }
}
