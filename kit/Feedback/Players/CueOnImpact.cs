/*
 * Plays the cue at the point of a hard enough contact, then ignores further contacts for Rest
 * seconds.
 */
namespace Vantorel.Kit;

internal sealed class CueOnImpact : CuePlayer
{
    /// <summary>Seconds. A tumbling body touches down several times in one fall.</summary>
    private const float Rest = 0.15f;

    private float _readyAt;

    public float LeastSpeed { get; set; }

    public string? Tag { get; set; }

    protected override void WhenContactBegan(Contact contact)
    {
        // Only speed along the normal counts: a body sliding at 10 but pressing in at 1 gives 1,
        // below the default least speed of 2.
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (!Enabled || Clock.Now < _readyAt || speed < LeastSpeed || !Matches(contact.Collider, Tag))
            return;
        _readyAt = Clock.Now + Rest;
        Cue.Play(contact.Point);
    }
}
