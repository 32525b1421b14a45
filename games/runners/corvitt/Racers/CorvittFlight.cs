/// <summary>The rules of flight that the player and the rivals share.</summary>
internal static class CorvittFlight
{
    private const float FeatherLossSeconds = 0.1f;
    private const float FirstFlapSeconds = 0.1f;

    /// <summary>The length of one beat of the wings.</summary>
    public const float FlapSeconds = 0.633f;

    /// <summary>Wings vanish with the last of the flight distance.</summary>
    public static float WingsScale(float flyDistance, float minScale, float scalePerPoint) =>
        flyDistance > 0f ? minScale + scalePerPoint * flyDistance : 0f;

    /// <summary>
    /// Road counts at any depth within reach. A ray that starts 1.5 above the feet and reaches 6
    /// finds road down to 4.5 below them.
    /// </summary>
    public static bool IsOver(LayerMask floor, Vector3 origin, float reach) =>
        Physics.CastRay(origin, Vector3.Down, out _, reach, floor);

    /// <summary>
    /// Never ends by itself, so the caller must keep the routine and stop it.
    /// </summary>
    public static IEnumerator<Wait> LoseFeathers(CorvittCustomEmitInvoker feathers, Func<float> flyDistance)
    {
        while (true)
        {
            if (flyDistance() > 0f)
                feathers.EmitWithMyPositionAndRotation();
            yield return Wait.Seconds(FeatherLossSeconds);
        }
    }

    public static IEnumerator<Wait> Flap(PlayAudioPitched sound, Func<float> flyDistance)
    {
        // The first flap comes 0.1 seconds after take-off and the next at 0.733.
        yield return Wait.Seconds(FirstFlapSeconds);
        while (true)
        {
            if (flyDistance() > 0f)
                sound.Play();
            yield return Wait.Seconds(FlapSeconds);
        }
    }

    public static void Splash(ParticleSystemEmitInvokerMultiple drops, PlayAudioPitched sound, float waterY)
    {
        // Keeps the emitter's place across the water but takes the water's height, so the drops
        // start at the surface however deep the racer is.
        drops.Emit(drops.Owner.Transform.Position.WithY(waterY));
        sound.Play();
    }
}
