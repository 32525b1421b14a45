namespace Vantorel.Engine;

/// <summary>Shows one option of a <see cref="UiDropdown"/>, in its list or as its caption.</summary>
public sealed class UiDropdownItem : Component
{
    public TextGraphic? Text { get; set; }

    /// <summary>Enabled only for an option that has a sprite.</summary>
    public UiImage? Icon { get; set; }

    /// <summary>Active only for the option that is chosen.</summary>
    public SceneObject? ChosenLook { get; set; }

    internal void Show(UiDropdown.Option option, bool isChosen = false)
    {
        Text?.Text = option.Text;
        Icon?.Sprite = option.Sprite;
        Icon?.Enabled = option.Sprite.Exists();
        ChosenLook?.SetActive(isChosen);
    }
}
