/// <summary>One face-down card of the reward choice screen.</summary>
public class RewardButtonView : Component
{
    public UiButton Button = null!;
    public UiImage HiddenImage = null!;
    public UiImage RevealedImage = null!;
    public readonly SafeEvent<int> OnClicked = new();
    public int MyIndex;

    /// <summary>
    /// The index goes back out through OnClicked, which lets one listener tell the cards apart.
    /// </summary>
    public void Setup(int index) => MyIndex = index;

    public void Click()
    {
        // Checked here as well, so that a call that does not come from the button is ignored while
        // the card is locked.
        if (Button.Interactable)
            OnClicked.Invoke(MyIndex);
    }

    public void SetAwardSprite(Sprite? sprite) => RevealedImage.Sprite = sprite;

    public void SetInteractable(bool value) => Button.Interactable = value;

    /// <summary>
    /// Sets both images together, so that exactly one of them is on.
    /// </summary>
    public void SetRevealed(bool value) => (HiddenImage.Enabled, RevealedImage.Enabled) = (!value, value);
}
