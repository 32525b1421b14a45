/// <summary>Multiplies the authored start size, never the result of an earlier call.</summary>
public class ParticleSystemSetStartSizeByNormalizedFactor : ParticleFactorEffectBase
{
    private bool _didCacheValues;
    private ParticleValue _mmc;

    public Vector2 FactorRange = new(0f, 100f);

    /// <summary>The value becomes the size itself, or the top of a range of sizes, in place of multiplying it.</summary>
    public bool UseStartSizeMultiplier;

    public override void Execute(float factor)
    {
        if (!_didCacheValues)
            (_mmc, _didCacheValues) = (PS.StartSize, true);
        var value = FactorRange.Lerp(factor);
        if (UseStartSizeMultiplier)
            PS.StartSize = _mmc.Min == _mmc.Max ? value : _mmc with { Max = value };
        else
            PS.StartSize = _mmc * value;
    }
}
