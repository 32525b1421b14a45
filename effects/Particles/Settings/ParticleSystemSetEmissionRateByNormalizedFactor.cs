/// <summary>
/// Maps a factor, bent by a curve first if asked, linearly onto a range of emission rates: by
/// default 0.25 gives a rate of 25. Only the chosen one of the two rates is written.
/// </summary>
public class ParticleSystemSetEmissionRateByNormalizedFactor : ParticleFactorEffectBase
{
    /// <summary>The rate is per second; when cleared, per unit of distance.</summary>
    public bool UseEmissionOverTime = true;
    public Vector2 EmissionValueRange = new(0f, 100f);
    public bool UseScaleCurve;
    public Curve ScaleCurve = Curve.Ease();

    public override void Execute(float factor)
    {
        var rate = EmissionValueRange.Lerp(UseScaleCurve ? ScaleCurve.Evaluate(factor) : factor);
        if (UseEmissionOverTime)
            PS.Rate = rate;
        else
            PS.RatePerDistance = rate;
    }
}
