namespace Vantorel.Games.Grindolt;

internal static class Noises
{
    /// <summary>A random sound with a source of its own, at the player's volume.</summary>
    public static IAttachable Voiced(this Grindolt_PlayRandomAudio noise) => Bundle(
        new SoundSource().As(out noise.MyAudioSource), new AudioSourceScaleVolumeBySettings { LocalVolumeScale = 0.7f }, noise);
}
