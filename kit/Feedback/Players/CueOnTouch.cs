namespace Vantorel.Kit;

internal sealed class CueOnTouch : CuePlayer
{
    /// <summary>Seconds. The many limbs of one ragdoll should make one splash.</summary>
    private const float Rest = 0.25f;

    private float _readyAt;

    public string? Tag { get; set; }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!Enabled || Clock.Now < _readyAt || !Matches(other, Tag))
            return;
        _readyAt = Clock.Now + Rest;

        // The smaller of the two says best where they met: a coin and not the runner, a diver and not the sea.
        var isSmaller = Owner.Get<Collider>() is not { } own || own.Bounds.Size.LargestPart <= other.Bounds.Size.LargestPart;
        Cue.Play(isSmaller ? Owner.Transform.Position : other.Owner.Transform.Position);
    }
}
