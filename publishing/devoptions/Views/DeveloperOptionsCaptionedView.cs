namespace Vantorel.DeveloperOptions;

/// <summary>A page or a row of the menu: a title, and a description that takes no room when there is none.</summary>
public abstract class DeveloperOptionsCaptionedView : Component
{
    public UiText TitleText = null!;
    public UiText DescriptionText = null!;
    public SceneObject DescriptionRoot = null!;

    protected void ShowCaption(string title, string description)
    {
        TitleText.Text = title;
        DescriptionRoot.SetActive(description.Length > 0);
        DescriptionText.Text = description;
    }
}
