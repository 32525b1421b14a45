namespace Vantorel.Engine;

public abstract partial class Tween
{
    /// <summary>Goes on in its present direction, if there is any way left to go.</summary>
    public void Play()
    {
        var hasArrived = IsBackward ? _time == 0 && !IsDone : IsDone;
        if (IsAlive && !hasArrived)
            Playing.Add(this);
    }

    /// <summary>Runs towards the start from where it stands. The delay is not waited out on the way back.</summary>
    public void PlayBackward()
    {
        IsBackward = true;
        Play();
    }

    public void Pause() => Playing.Remove(this);

    /// <summary>Reverses its direction where it stands; a paused tween stays paused.</summary>
    public void Flip() => IsBackward = !IsBackward;

    /// <summary>Plays forward from before the delay, with the start value that it took the first time.</summary>
    public void Restart()
    {
        if (JumpTo(BeforeStart))
            Playing.Add(this);
    }

    /// <summary>Jumps to before the delay, stops, and raises the rewind callback inside the call.</summary>
    public void Rewind()
    {
        if (!JumpTo(BeforeStart))
            return;
        Playing.Remove(this);
        Raise(_whenRewound);
    }

    /// <summary>Jumps to the end, stops, and raises the completion callback inside the call.</summary>
    public void Complete()
    {
        if (JumpTo(Length))
            Finish();
    }

    /// <summary>Ends it for good: where it stands and silently, or completed first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsDone)
            Complete();
        _isKilled = true;
        Interruptions++;
        Playing.Remove(this);
    }

    private bool JumpTo(double time)
    {
        if (!IsAlive)
            return false;
        Interruptions++;
        IsBackward = false;
        return Seek(time);
    }
}
