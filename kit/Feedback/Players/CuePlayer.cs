namespace Vantorel.Kit;

/// <summary>Plays a cue at its object's place. The <c>On</c> words of <see cref="Kit.Cue"/> make these.</summary>
public class CuePlayer : Component
{
    public Cue Cue { get; set; } = null!;

    public void Play() => Cue.Play(Owner.Transform.Position);

    /// <summary>Whether a collider or its body has a tag. Every collider matches no tag.</summary>
    private protected static bool Matches(Collider other, string? tag) =>
        tag is null || other.Owner.HasTag(tag) || other.Body?.Owner.HasTag(tag) == true;
}
