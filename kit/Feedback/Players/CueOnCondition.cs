/*
 * Asks Holds in each late frame and plays the cue when the answer turns from false to true; a
 * state that already holds at the start plays nothing.
 */
namespace Vantorel.Kit;

internal sealed class CueOnCondition : CuePlayer
{
    private bool _held;

    public Component Source { get; set; } = null!;

    public Func<Component, bool> Holds { get; set; } = null!;

    protected override void WhenStarted() => _held = Holds(Source);

    protected override void EachLateFrame()
    {
        var holds = Holds(Source);
        if (holds && !_held)
            Play();
        _held = holds;
    }
}
