/*
 * Pairs a time with an event that TimelinePlayer invokes on reaching it.
 */
namespace Vantorel.Engine;

public sealed class CallCue : TimelineCue
{
    public InspectorEvent Event = new();

    internal override object Subject => Event;
}
