/*
 * Records each life-cycle call in a journal and counts custom updates, so tests can see what
 * reached a behaviour.
 */
namespace Vantorel.Tests;

internal sealed class LifeCycleProbe : GameplayBehaviourBaseUpdateable
{
    public Journal Journal = [];
    public string Prefix = "";
    public int Updates;

    public override void Setup() => Note(base.Setup, "setup");

    public override void Pause() => Note(base.Pause, "pause");

    public override void Resume() => Note(base.Resume, "resume");

    public override void Stop() => Note(base.Stop, "stop");

    public override void Unsetup(bool isQuittingGameplay) =>
        Note(() => base.Unsetup(isQuittingGameplay), isQuittingGameplay ? "quit" : "unsetup");

    public override void CustomUpdate() => Updates++;

    /// <summary>
    /// The base step runs first, so entries it causes come before this one, and a step that throws
    /// leaves none.
    /// </summary>
    private void Note(Action step, string name)
    {
        step();
        Journal.Add(Prefix + name);
    }
}
