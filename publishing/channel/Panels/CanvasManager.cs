/// <summary>The tabs of the developer's scene for trying the channel by hand.</summary>
public class CanvasManager : Component
{
    public List<SceneObject> GamePanel = [];
    public UiButton LoginButton = null!;
    public SceneObject LoginPanel = null!;
    public UiButton AdsButton = null!;
    public SceneObject AdsPanel = null!;
    public UiButton OtherMethodsButton = null!;
    public SceneObject OtherMethodsPanel = null!;

    /// <summary>
    /// Closes only the panels in GamePanel. A tab's panel that is missing from the list would stay
    /// open when another tab is chosen.
    /// </summary>
    public void ResetPanel() => GamePanel.ForEach(panel => panel.SetActive(false));

    protected override void WhenStarted()
    {
        WireTab(LoginButton, LoginPanel);
        WireTab(AdsButton, AdsPanel);
        WireTab(OtherMethodsButton, OtherMethodsPanel);
    }

    private void WireTab(UiButton tab, SceneObject panel) => tab.OnClick.AddListener(() =>
    {
        // Must come first: the chosen panel may be in the list too, and resetting after opening it
        // would close it again.
        ResetPanel();
        panel.SetActive(true);
    });
}
