/// <summary>Valid once enough game time has passed since it was last consumed.</summary>
public class ExecutionTimeSinceLastCallSerializableCondition : SerializableConditionBase
{
    private float _lastCallTime;

    /// <summary>Seconds.</summary>
    public float MinTimeSinceLastCall = 0.1f;

    public static float DateTimeNowTotalSeconds() => ConvertToUnixTimestamp(Clock.WallTime.UtcDateTime);

    /// <summary>
    /// Rounds down to whole seconds. A date of unspecified kind is taken as local time.
    /// </summary>
    public static float ConvertToUnixTimestamp(DateTime date) =>
        (float)Math.Floor((date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>
    /// Consumed at 2.0 with the default 0.1, it is valid again from 2.1.
    /// </summary>
    public override bool IsValid() => Clock.Now >= _lastCallTime + MinTimeSinceLastCall;

    public override void Consume() => _lastCallTime = Clock.Now;

    /// <summary>
    /// Counts as consumed at time 0, so the wait then runs from there.
    /// </summary>
    public override void Reset() => _lastCallTime = 0f;
}
