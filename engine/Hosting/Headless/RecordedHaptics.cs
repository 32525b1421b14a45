namespace Vantorel.Engine;

/// <summary>A motor that only remembers what it was asked.</summary>
public sealed class RecordedHaptics : IHapticsPort
{
    public List<HapticRequest> Requests { get; } = [];

    public void Play(HapticRequest request) => Requests.Add(request);
}
