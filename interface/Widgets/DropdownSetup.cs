/// <summary>Fills a dropdown from a list.</summary>
public class DropdownSetup : Component
{
    public UiDropdown Dropdown = null!;
    public List<DropdownData> DropdownDataList = [];
    public bool SetupInStart = true;

    /// <summary>
    /// Clears first, so it can be called again after the list has changed without doubling the
    /// options. An empty list leaves the dropdown empty.
    /// </summary>
    public void Setup()
    {
        Dropdown.ClearOptions();
        foreach (var option in DropdownDataList)
            Dropdown.AddOption(option.Text, option.Sprite);
    }

    protected override void WhenStarted()
    {
        if (SetupInStart)
            Setup();
    }

    public record DropdownData(string Text, Sprite? Sprite = null);
}
