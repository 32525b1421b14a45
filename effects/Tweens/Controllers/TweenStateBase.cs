public enum TweenStateLocation
{
    Start,
    Between,
    End,
}

public enum TweenStatePlayback
{
    NotPlaying,
    Playing,
    Paused,
}

/// <summary>
/// A small state model over one tween, so that events can play, pause, reverse and snap it, and ask where it stands. A subclass
/// supplies the tween, and routes its callbacks to <see cref="OnComplete"/> and <see cref="OnRewind"/>.
/// </summary>
public abstract class TweenStateBase : Component
{
    private TweenStateLocation _locationState;
    private TweenStatePlayback _playbackState;
    private bool _isForward = true;

    public TweenStateLocation LocationState => _locationState;

    public TweenStatePlayback PlaybackState => _playbackState;

    public bool IsForward => _isForward;

    /// <summary>Built on first use.</summary>
    public abstract Tween MyTween { get; }

    /// <summary>Plays from the very start, delay included.</summary>
    public void PlayForward()
    {
        MyTween.Restart();
        MarkPlaying(isForward: true);
    }

    /// <summary>Jumps to the end, which counts as a completion, and plays back from there.</summary>
    public void PlayBackward()
    {
        MyTween.Complete();
        MyTween.PlayBackward();
        MarkPlaying(isForward: false);
    }

    public void Pause()
    {
        if (!Require(_playbackState == TweenStatePlayback.Playing, "Cannot pause non-playing"))
            return;
        MyTween.Pause();
        _playbackState = TweenStatePlayback.Paused;
    }

    public void Resume()
    {
        if (!Require(_playbackState == TweenStatePlayback.Paused, "Cannot resume non-paused"))
            return;
        MyTween.Play();
        _playbackState = TweenStatePlayback.Playing;
    }

    /// <summary>Turns round where it stands. A paused tween stays paused.</summary>
    public void ReverseDirection()
    {
        if (!Require(_playbackState != TweenStatePlayback.NotPlaying, "Cannot reverse non-playing"))
            return;
        MyTween.Flip();
        _isForward = !_isForward;
    }

    /// <summary>A toggle: whatever the tween was doing, it now plays the other way.</summary>
    public void ReverseAnyStateAndPlay()
    {
        if (_playbackState != TweenStatePlayback.NotPlaying)
        {
            ReverseDirection();
            if (_playbackState == TweenStatePlayback.Paused)
                Resume();
        }
        else if (_locationState == TweenStateLocation.Start)
        {
            PlayForward();
        }
        else
        {
            PlayBackward();
        }
    }

    public void SetToStart() => MyTween.Rewind();

    public void SetToEnd() => MyTween.Complete();

    public virtual void OnComplete() =>
        (_locationState, _playbackState) = (TweenStateLocation.End, TweenStatePlayback.NotPlaying);

    public void OnRewind() => (_locationState, _playbackState) = (TweenStateLocation.Start, TweenStatePlayback.NotPlaying);

    /// <summary>Sets a player to wait for commands, to stay replayable and to raise both its events.</summary>
    protected static void MakeControllable(TweenPlayer player)
    {
        player.AutoPlay = player.AutoKill = false;
        player.RaisesCompleted = player.RaisesRewound = true;
    }

    /// <summary>
    /// Builds a player's tween under this component's sole control. What was bound to the player's events is dropped.
    /// </summary>
    protected void TakeOver(TweenPlayer player)
    {
        MakeControllable(player);
        player.OnCompleted = new InspectorEvent();
        player.OnRewound = new InspectorEvent();
        ListenTo(player);
        player.Build();
    }

    protected void ListenTo(TweenPlayer player)
    {
        player.OnCompleted.AddListener(OnComplete);
        player.OnRewound.AddListener(OnRewind);
    }

    private void MarkPlaying(bool isForward) =>
        (_isForward, _locationState, _playbackState) = (isForward, TweenStateLocation.Between, TweenStatePlayback.Playing);

    private bool Require(bool condition, string error)
    {
        if (!condition)
            Log.Error(error, this);
        return condition;
    }
}
