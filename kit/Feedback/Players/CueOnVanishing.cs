namespace Vantorel.Kit;

internal sealed class CueOnVanishing : CuePlayer
{
    private CueStage? _stage;

    // Found early, so that it is there to see the level being cleared, and is not made while a scene is taken down.
    protected override void WhenStarted() => _stage = CueStage.Instance;

    protected override void WhenDisabled() => _stage.OrNull()?.PlayUnlessCleared(Cue, Owner.Transform.Position);
}
