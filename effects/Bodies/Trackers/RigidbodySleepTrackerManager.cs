/// <summary>Tells when all tracked bodies have come to rest, and when one moves again.</summary>
public class RigidbodySleepTrackerManager : Component
{
    private static RigidbodySleepTrackerManager? _instance;

    public float VelocityThreshold = 0.1f;
    public float AngularVelocityThreshold = 0.1f;
    public readonly SafeEvent<bool> OnAllSleepChanged = new();
    public bool AllSleep = true;
    public List<RigidbodySleepTracker> TrackerList = [];

    private bool _isQuitting;

    /// <summary>A scene with trackers needs one. Code that also runs at teardown tests it with <c>Exists()</c>.</summary>
    public static RigidbodySleepTrackerManager Instance => Scene.Singleton(ref _instance)!;

    public void AddTracker(RigidbodySleepTracker tracker)
    {
        TrackerList.Add(tracker);
        CheckSleep();
    }

    public void RemoveTracker(RigidbodySleepTracker tracker)
    {
        TrackerList.Remove(tracker);
        CheckSleep();
    }

    public void CheckSleep()
    {
        if (_isQuitting || AreAllAtRest() == AllSleep)
            return;
        AllSleep = !AllSleep;
        OnAllSleepChanged.Invoke(AllSleep);
    }

    protected override void EachPhysicsStep() => CheckSleep();

    protected override void WhenQuitting() => _isQuitting = true;

    private bool AreAllAtRest()
    {
        foreach (var tracker in TrackerList)
        {
            if (tracker.RB.Exists() && tracker.RB.Exceeds(VelocityThreshold, AngularVelocityThreshold))
                return false;
        }
        return true;
    }
}
