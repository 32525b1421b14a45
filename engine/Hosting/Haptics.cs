namespace Vantorel.Engine;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>
/// One thing asked of the vibration motor. One that falls back becomes a plain buzz on a device that cannot play it.
/// </summary>
public abstract record HapticRequest
{
    public sealed record Preset(HapticKind Kind) : HapticRequest;

    /// <summary>Devices read either the description or the two lists.</summary>
    public sealed record Pattern(string Description, long[] TimingsMs, int[] Amplitudes, bool FallsBack) : HapticRequest;

    public sealed record Continuous(float Intensity, float Sharpness, float Seconds, bool FallsBack) : HapticRequest;

    public sealed record StopContinuous : HapticRequest;
}

/// <summary>Vibration. A desktop has no motor, so there it does nothing.</summary>
public static class Haptics
{
    public static void Play(HapticKind kind) => Play(new HapticRequest.Preset(kind));

    public static void Play(HapticRequest request) => Host.Current.Haptics?.Play(request);
}
