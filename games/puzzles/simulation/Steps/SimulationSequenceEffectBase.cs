/// <summary>
/// A step of a conversation. The script is a flat list under a <see cref="CompositeEffect"/>, which goes on after whichever step
/// completes; a step branches by executing another and never completing itself.
/// </summary>
public abstract class SimulationSequenceEffectBase : SequenceEffectBase
{
    protected override void CustomExecute() { }
}
