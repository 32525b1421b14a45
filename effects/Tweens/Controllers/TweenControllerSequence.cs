/// <summary>
/// Builds one sequence from the tweens of a list of players, run together or in turn, and leaves
/// playing and state tracking to the base class. The base calls Prepare once, before the tween is
/// first handed out. The state then follows the callbacks of the sequence, not the events of the
/// single players.
/// </summary>
public enum TweenListToSequenceType
{
    /// <summary>All at once.</summary>
    Join,

    /// <summary>One after another.</summary>
    Append,
}

/// <summary>Controls the tweens of several players as one.</summary>
public class TweenControllerSequence : TweenControllerBase
{
    private TweenSequence _mySequence = null!;

    public List<TweenPlayer> MyTweenAnimationList = [];
    public TweenListToSequenceType SequenceType;

    protected override Tween _customTween => _mySequence;

    protected override void WhenAdded()
    {
        // A list filled in beforehand wins; the owner's players are gathered only when it is
        // empty.
        if (MyTweenAnimationList.Count == 0)
            MyTweenAnimationList = Owner.GetAll<TweenPlayer>();
    }

    protected override void Prepare()
    {
        _mySequence = Tween.Sequence(this);
        foreach (var player in MyTweenAnimationList)
        {
            // The sequence must be what starts and keeps these tweens, so this comes before Build.
            player.AutoPlay = player.AutoKill = false;
            if (SequenceType == TweenListToSequenceType.Append)
                _mySequence.Append(player.Build());
            else
                _mySequence.Join(player.Build());
        }
        _mySequence.Kept().WhenRewound(OnRewind).WhenDone(OnComplete).Pause();
    }
}
