namespace Vantorel.Kit;

/// <summary>How a movement arrives at its key.</summary>
public enum Arrival
{
    /// <summary>Starts and ends softly.</summary>
    Gentle,

    /// <summary>Gathers speed all the way: a blow, a fall.</summary>
    Strike,

    /// <summary>Starts at full speed and slows: a recoil, a leap.</summary>
    Settle,
}

/// <summary>A stance at a time in seconds.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Arrival Arrival = Arrival.Gentle)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator PoseKey((float Time, Pose Pose, Arrival Arrival) key) => new(key.Time, key.Pose, key.Arrival);
}
