/*
 * Keeps the scheduled calls in one shared roster, from which RunDue runs those whose time has
 * come; a call leaves it through Cancel, which also makes its component forget it.
 */
namespace Vantorel.Engine;

/// <summary>A call that is due at some game time; see <see cref="Component.CallLater"/>.</summary>
internal sealed class DelayedCall(Component component, Action method, double due, float interval)
{
    private static readonly Roster<DelayedCall> Pending = new();

    private double _due = due;

    static DelayedCall() => Shutdown.Register(Pending.Clear);

    public string Name => method.Method.Name;

    public static void RunDue()
    {
        foreach (var call in Pending)
        {
            if (Clock.HasReached(call._due))
                call.Run();
        }
    }

    public void Schedule() => Pending.Add(this);

    public void Cancel()
    {
        Pending.Remove(this);
        component.ForgetCall(this);
    }

    private void Run()
    {
        // Settled before the method runs, so a one-shot is already gone by then. Due at 5 with
        // interval 0.1 but run at 5.35, it is next due at 5.35, not 5.1.
        if (interval > 0)
            _due = Math.Max(_due + interval, Clock.ExactNow);
        else
            Cancel();
        component.Guarded(static (_, call) => call(), method);
    }
}
