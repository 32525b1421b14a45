/// <summary>Plays a sound as soon as its object is pressed.</summary>
public class PlayAudioOnButtonDown : Component, IPointerDownListener
{
    public UiButton? Button;
    public AudioSFXData Data = new();

    public void OnClick() => Data.Play();

    public void OnPointerDown(PointerEvent pointer) => OnClick();

    protected override void WhenAdded() => Button ??= Owner.Get<UiButton>();
}
