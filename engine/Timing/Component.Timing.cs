namespace Vantorel.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, string> RoutineNames = [];

    private List<Routine>? _routines;
    private List<DelayedCall>? _delayedCalls;

    /// <summary>
    /// Runs a routine at once up to its first wait, and from then on in each frame in which its wait is over. It ends when this
    /// component is destroyed or its object deactivated. On an inactive object it does not begin.
    /// </summary>
    /// <param name="name">
    /// By default the name of the method that made the steps, so <c>StopRoutine(nameof(SpawnCRT))</c> works.
    /// </param>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name ?? NameOf(steps));
        if (IsBeingDestroyed || !Owner.IsActiveInScene)
        {
            Log.Warning($"Routine \"{routine.Name}\" cannot start on an inactive object.", this);
            return routine;
        }
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Harmless on null and on a routine that has ended.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this name on this component.</summary>
    public void StopRoutine(string name)
    {
        for (var i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_routines![i].Name == name)
                _routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>
    /// Calls a method after some game time, and then at an interval if one is given. The call goes by the method's name, and
    /// outlives disabling and deactivating but not destruction.
    /// </summary>
    public void CallLater(Action method, float delaySeconds, float repeatSeconds = 0)
    {
        if (IsBeingDestroyed)
            return;
        var call = new DelayedCall(this, method, Clock.ExactNow + delaySeconds, repeatSeconds);
        (_delayedCalls ??= []).Add(call);
        call.Schedule();
    }

    public void CancelCalls(string methodName)
    {
        for (var i = (_delayedCalls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_delayedCalls![i].Name == methodName)
                _delayedCalls[i].Cancel();
        }
    }

    public void CancelAllCalls()
    {
        while (_delayedCalls is [.., var last])
            last.Cancel();
    }

    internal void ForgetRoutine(Routine routine) => _routines!.Remove(routine);

    internal void ForgetCall(DelayedCall call) => _delayedCalls!.Remove(call);

    // The compiler names an iterator's class after its method, as in "<SpawnCRT>d__4".
    private static string NameOf(IEnumerator<Wait> steps)
    {
        var type = steps.GetType();
        if (!RoutineNames.TryGetValue(type, out var name))
            RoutineNames[type] = name = type.Name.TrimStart('<').Split('>')[0];
        return name;
    }
}
