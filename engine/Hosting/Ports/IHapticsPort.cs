namespace Vantorel.Engine;

/// <summary>The host's vibration motor.</summary>
public interface IHapticsPort
{
    void Play(HapticRequest request);
}
