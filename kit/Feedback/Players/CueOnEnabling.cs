namespace Vantorel.Kit;

internal sealed class CueOnEnabling : CuePlayer
{
    // A pool switches an object on before it has put it in its place.
    protected override void WhenEnabled() => CallLater(Play, 0);

    protected override void WhenDisabled() => CancelAllCalls();
}
