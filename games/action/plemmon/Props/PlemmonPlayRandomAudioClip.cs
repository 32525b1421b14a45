/// <summary>Plays one of its clips as it loads. With none it stays silent.</summary>
public class PlemmonPlayRandomAudioClip : Component
{
    private SoundSource _source = null!;
    private SoundClip[] _clips = [];

    public SoundSource Source { get => _source; set => _source = value; }

    public SoundClip[] Clips { get => _clips; set => _clips = value; }

    protected override void WhenLoaded()
    {
        if (_clips.Length == 0)
            return;
        _source.Clip = Dice.Pick(_clips);
        _source.Play();
    }
}
