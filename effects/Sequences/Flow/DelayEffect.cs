/// <summary>Holds its sequence for a time, and at least until the next frame.</summary>
public class DelayEffect : SequenceEffectBase
{
    private float _delay = 1f;

    /// <summary>Seconds of game time.</summary>
    public float Delay { get => _delay; set => _delay = value; }

    protected override void CustomExecute() => CompleteAfter(_delay);
}
