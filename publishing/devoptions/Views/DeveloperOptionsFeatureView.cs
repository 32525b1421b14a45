namespace Vantorel.DeveloperOptions;

/// <summary>One feature's page.</summary>
public class DeveloperOptionsFeatureView : DeveloperOptionsCaptionedView
{
    /// <summary>The parent of the rows, and what is shown and hidden.</summary>
    public Transform RootTransform = null!;

    public void Setup(DeveloperOptionsDataSO feature) => ShowCaption(feature.TitleText, feature.DescriptionText);
}
