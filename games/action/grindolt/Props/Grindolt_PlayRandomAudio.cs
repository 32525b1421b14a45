/// <summary>Plays one of several clips: when asked, when enabled, or at its first contact with a tag.</summary>
public class Grindolt_PlayRandomAudio : Component
{
    public SoundSource MyAudioSource = null!;

    /// <summary>At least one.</summary>
    public SoundClip[] Clips = [];

    public bool PlayWhenEnabled;
    public bool PlayOnContact;
    public string ColliderTag = "";

    public void PlayAudio()
    {
        MyAudioSource.Clip = Dice.Pick(Clips);
        MyAudioSource.Play();
    }

    protected override void WhenEnabled()
    {
        if (PlayWhenEnabled)
            PlayAudio();
    }

    protected override void WhenContactBegan(Contact contact)
    {
        if (!PlayOnContact || !contact.Collider.Owner.HasTag(ColliderTag))
            return;
        PlayAudio();
        PlayOnContact = false;
    }
}
