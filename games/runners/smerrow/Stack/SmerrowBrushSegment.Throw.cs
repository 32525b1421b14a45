// The flight to the painting, and the stroke on it.
public partial class SmerrowBrushSegment
{
    private const float LiftSeconds = 0.3f;
    private const float LiftHeight = 2f;
    private const float StrokeSeconds = 2f;
    private const float StrokeDegrees = 15f;
    private const float StrokeHeight = 0.5f;
    private const int StrokeVibrato = 2;
    private const int SplashCount = 2;
    private const float SecondsBetweenSplashes = 0.5f;
    private const float SplashLifetime = 5f;

    public Curve ShootCurve = Curve.Ease();

    /// <summary>It has struck the painting.</summary>
    public bool WasHit;

    private float _shootDuration = 0.5f;
    private float _endRotateDuration = 0.2f;
    private bool _isShooting;

    public bool IsShooting => _isShooting;

    /// <summary>Rises, points its model at the target and flies there.</summary>
    public void ShootTowards(Vector3 target)
    {
        _myTrail.Enabled = false;
        // Keeps EachLateFrame from turning the brush backwards while the flight is aiming it.
        _isShooting = true;
        StartRoutine(ShootCRT(target));
    }

    public void PlayStrokeAnimation(ParticleSystemEmit splashTemplate, Action whenDone) =>
        StartRoutine(PlayAnimationCRT(splashTemplate, whenDone));

    /// <param name="splashTemplate">Its first child holds a second emitter.</param>
    public IEnumerator<Wait> PlayAnimationCRT(ParticleSystemEmit splashTemplate, Action whenDone)
    {
        // Runs beside the stroke: the splashes come after 0.5 and 1 second, well within the 2
        // seconds before whenDone.
        StartRoutine(SplashCRT(splashTemplate));
        MyTransform.PunchRotation(Vector3.Right * StrokeDegrees, StrokeSeconds, StrokeVibrato);
        MyTransform.PunchPosition(Vector3.Up * StrokeHeight, StrokeSeconds, StrokeVibrato);
        // Lasts as long as the two punches, so whenDone is not called while the brush is still
        // swinging.
        yield return Wait.Seconds(StrokeSeconds);
        whenDone();
    }

    private IEnumerator<Wait> ShootCRT(Vector3 target)
    {
        var model = _randomBrushModelTransform;
        var start = model.Position;
        foreach (var fraction in TweenTime.Fractions(LiftSeconds))
        {
            // The whole segment rises by up to 2 units, 1 of them at half time, measured from a
            // fixed start so that the steps don't add up.
            MyTransform.Position = start + Vector3.Up * (LiftHeight * fraction);
            yield return Wait.Frame;
        }
        foreach (var fraction in TweenTime.Fractions(_endRotateDuration))
        {
            // Only the model turns. Each step mixes from the rotation reached so far, and a
            // fraction of 1 faces the target fully.
            model.Rotation = Quaternion.MixSpherical(model.Rotation, Quaternion.Facing(target - model.Position), fraction);
            yield return Wait.Frame;
        }
        // Read again after the lift; with the old start the flight would begin with a drop back to
        // the stack's height.
        start = model.Position;
        foreach (var fraction in TweenTime.Fractions(_shootDuration))
        {
            MyTransform.Position = Vector3.Mix(start, target, ShootCurve.Evaluate(fraction));
            yield return Wait.Frame;
        }

        // A slow frame can end the flight well short of the panel, and the brush would hang there unpainted.
        MyTransform.Position = target;
    }

    private IEnumerator<Wait> SplashCRT(ParticleSystemEmit template)
    {
        for (var i = 0; i < SplashCount; i++)
        {
            yield return Wait.Seconds(SecondsBetweenSplashes);
            // As a child of the brush the splash follows its swing, and goes with it if the brush
            // is destroyed first.
            var splash = Scene.Copy(template, MyTransform.Position, Quaternion.Identity, MyTransform);
            EmitInColor(splash);
            EmitInColor(splash.Owner.Transform.Children[0].Owner.Require<ParticleSystemEmit>());
            // Each copy has its own countdown, so the first is due 5.5 seconds after the stroke
            // began and the second after 6.
            Scene.Destroy(splash.Owner, SplashLifetime);
        }
    }

    private void EmitInColor(ParticleSystemEmit emitter)
    {
        // The colour comes first, because particles take their start colour when they are emitted.
        emitter.PS.SetStartColor(_brushColor);
        emitter.Emit();
    }
}
