/// <summary>A <see cref="DestroyTimed"/> that counts real time.</summary>
public class DestroyTimedUnscaled : DestroyTimed
{
    public DestroyTimedUnscaled() => UseUnscaledTime = true;
}
