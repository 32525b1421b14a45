/// <summary>
/// Turns a transform to a fixed end rotation, either by a spherical mix from a start read once or
/// by mixing raw Euler angles, and then writes the end itself.
/// </summary>
public class CustomRotationTween : CustomTransformTween
{
    public bool UseScaledTime = true;

    /// <summary>Mixes the angles themselves, always from <see cref="StartRotationEuler"/>, and so can pass half a turn.</summary>
    public bool UseRotationEuler;
    public bool UseLocalRotation;
    public bool UseTransformRotationAsStartRotation = true;
    public Vector3 StartRotationEuler;
    public Vector3 EndRotationEuler;

    protected override IEnumerator<Wait> TweenCRT()
    {
        // Serves the spherical mix only.
        var start = UseTransformRotationAsStartRotation
            ? TransformToTween.GetRotation(UseLocalRotation)
            : Quaternion.FromEuler(StartRotationEuler);
        var end = Quaternion.FromEuler(EndRotationEuler);
        foreach (var fraction in TweenTime.Fractions(Duration, UseScaledTime))
        {
            var factor = Curve.Evaluate(fraction);
            Apply(UseRotationEuler
                ? Quaternion.FromEuler(Vector3.Mix(StartRotationEuler, EndRotationEuler, factor))
                : Quaternion.MixSpherical(start, end, factor));
            yield return Wait.Frame;
        }
        // Lands on the end rotation even if the curve finishes elsewhere. Angles from 0 to 360 end
        // in the pose they began with.
        Apply(end);
    }

    private void Apply(Quaternion rotation) => TransformToTween.OrNull()?.SetRotation(rotation, UseLocalRotation);
}
