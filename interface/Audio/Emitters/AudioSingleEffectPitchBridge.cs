/// <summary>
/// A sound that can be played by ID, with a random pitch and volume, on pooled sources and no oftener than a set gap.
/// </summary>
public class AudioSingleEffectPitchBridge : Component
{
    /// <summary>
    /// Shared by all bridges. They enter when enabled and leave when disabled, and shutdown empties
    /// it.
    /// </summary>
    private static readonly Dictionary<string, AudioSingleEffectPitchBridge> IDToAudioEffectBridgeDictionary = [];
    private static AudioSingleEffectPitchBridge? _instance;

    /// <summary>
    /// Must stay the same while the bridge is enabled, because WhenDisabled removes the entry under
    /// the ID held at that moment.
    /// </summary>
    public string MyID = "ID";
    public bool CanPlay = true;
    public SoundClip? Clip;
    public bool UseClipList;
    public List<SoundClip> ClipList = [];
    public bool UseVolumeScaleRange;
    public Vector2 VolumeScaleRange = Vector2.One;
    public Vector2 PitchRange = Vector2.One;

    /// <summary>Real seconds.</summary>
    public float MinTimeBetweenClip = 0.1f;

    public Transform MyTransform = null!;
    public AudioSourcePooled AudioSourceTemplate = null!;
    /// <summary>
    /// Starts below zero so that a play at real time 0 passes the default gap: 0 - (-1) is 1, more
    /// than 0.1.
    /// </summary>
    public float LastTime = -1;
    /// <summary>
    /// Holds idle sources only: TakeSource removes from the front and PlayDone adds at the back, so
    /// the one idle for longest goes next.
    /// </summary>
    public List<AudioSourcePooled> FreeAudioSources = [];

    static AudioSingleEffectPitchBridge() => Shutdown.Register(IDToAudioEffectBridgeDictionary.Clear);

    public static AudioSingleEffectPitchBridge? Instance => Scene.Singleton(ref _instance);

    public static void Play(string id)
    {
        if (IDToAudioEffectBridgeDictionary.GetValueOrDefault(id).OrNull() is { } registered)
            registered.Play();
        else
            FindAndPlay(id);
    }

    /// <summary>Plays, unless the last such play was too recent.</summary>
    public void Play()
    {
        // A play exactly one gap after the last is still refused.
        if (!CanPlay || Clock.RealNow - LastTime <= MinTimeBetweenClip)
            return;
        // Refused calls don't get here, so a rapid stream of them can't put off the next sound.
        LastTime = Clock.RealNow;
        TakeSource().Play(this, PitchRange.Random(), ChooseClip(), UseVolumeScaleRange ? VolumeScaleRange.Random() : 1);
    }

    /// <summary>Plays exactly so, whatever the gap.</summary>
    public void Play(float pitch, float volumeScale)
    {
        // Leaves LastTime untouched, so this play doesn't delay the next gap-limited one either.
        if (CanPlay)
            TakeSource().Play(this, pitch, ChooseClip(), volumeScale);
    }

    public void PlayDone(AudioSourcePooled source) => FreeAudioSources.Add(source);

    /// <summary>A second bridge with the same ID is refused with two errors, one for each object.</summary>
    public void AddToDictionary()
    {
        // Finding itself here is no error, as a bridge may register again through FindAndPlay.
        var holder = IDToAudioEffectBridgeDictionary.GetValueOrDefault(MyID);
        if (!holder.Exists())
            IDToAudioEffectBridgeDictionary[MyID] = this;
        else if (holder != this)
        {
            Log.Error($"AudioSingleEffectPitchBrige - duplicate ID {MyID} on objects in this and next log: {holder.Owner.Name}",
                holder);
            Log.Error($"AudioSingleEffectPitchBrige - duplicate ID {MyID} on objects in this and prev log: {Owner.Name}", this);
        }
    }

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenEnabled() => AddToDictionary();

    protected override void WhenDisabled() => IDToAudioEffectBridgeDictionary.Remove(MyID);

    /// <summary>
    /// The slow way for an ID without a live entry. Matches are registered on the way, so later
    /// calls can use the dictionary. Each match plays, even one refused as a duplicate.
    /// </summary>
    private static void FindAndPlay(string id)
    {
        var matches = Scene.FindAll<AudioSingleEffectPitchBridge>().FindAll(bridge => bridge.MyID == id);
        if (matches.Count == 0)
            Log.Error($"No AudioSingleEffectPitchBridge with ID \"{id}\"");
        foreach (var bridge in matches)
        {
            bridge.AddToDictionary();
            bridge.Play();
        }
    }

    private SoundClip? ChooseClip() => UseClipList ? ClipList.GetAtRandomIndex() : Clip;

    private AudioSourcePooled TakeSource()
    {
        // The pool starts from what is authored and grows by a copy only when all its sources are
        // busy.
        if (FreeAudioSources is not [var oldest, ..])
            return Scene.Copy(AudioSourceTemplate, MyTransform);
        FreeAudioSources.RemoveAt(0);
        return oldest;
    }
}
