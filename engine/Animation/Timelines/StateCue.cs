/*
 * Cross-fades a controller into a state, as far in as the timeline is past the cue.
 */
namespace Vantorel.Engine;

public sealed class StateCue : TimelineCue
{
    public AnimationController Actor = null!;
    public string State = "";
    public float FadeSeconds;

    internal override object Subject => Actor;

    internal void Apply(float timelineTime)
    {
        // Fade and start are shares of the state's length: 0.25 s of 2 s is 0.125.
        if (Actor.Exists() && Actor.SecondsOf(State) is var seconds and > 0)
            Actor.CrossFade(State, timelineTime > 0 ? FadeSeconds / seconds : 0, normalizedTime: (timelineTime - Time) / seconds);
    }
}
