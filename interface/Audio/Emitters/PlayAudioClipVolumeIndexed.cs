/// <summary>Plays one of a list of clips, each with its own volume scale, on a source of its own.</summary>
public class PlayAudioClipVolumeIndexed : Component
{
    public SoundSource Source = null!;
    public int Index;
    public List<Data> DataList = [];

    public void Execute() => Execute(Index);

    public void Execute(int index)
    {
        Source.Volume = AudioManager.Instance.CurrentVolume * DataList[index].VolumeScale;
        Source.PlayOnce(DataList[index].Clip);
    }

    public record Data(SoundClip Clip, float VolumeScale = 0);
}
