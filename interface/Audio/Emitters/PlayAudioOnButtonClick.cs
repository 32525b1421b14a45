/// <summary>Plays a sound when its button is clicked.</summary>
public class PlayAudioOnButtonClick : Component
{
    public UiButton Button = null!;
    public AudioSFXData Data = new();

    public void OnClick() => Data.Play();

    protected override void WhenAdded() => Button ??= Owner.Get<UiButton>()!;

    protected override void WhenLoaded() => Button.OnClick.AddListener(OnClick);
}
