/// <summary>One level's marker on a level map: its background marks the current level, its fill a passed one.</summary>
public class LevelAreaNode : Component
{
    public UiImage BGImage = null!;
    public UiImage FillImage = null!;
    public Color BGSelectedColor = Color.White;
    public Color BGDeselectedColor = Color.Gray;
    public Color FillActiveColor = Color.Green;
    public Color FillInactiveColor = Color.Gray;

    public void SetBGSelected(bool value) => BGImage.Color = value ? BGSelectedColor : BGDeselectedColor;

    public void SetFillActive(bool value) => FillImage.Color = value ? FillActiveColor : FillInactiveColor;
}
