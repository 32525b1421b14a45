/// <summary>
/// Turns every particle of a world-space field in every frame: towards the target near it, its own way far from it.
/// </summary>
public class ParticleSystemRotationController : ParticleFieldController
{
    /// <summary>How much of its own rotation a particle keeps, from at the target (0) to at the radius and beyond (1).</summary>
    public Curve StrengthCurve = Curve.Ease(0.5f, 1f);
    public Quaternion[] rotations = [];

    protected override void WhenStarted() => rotations = ParticleHeadings.Draw(Particles.Length);

    protected override void EachFrame()
    {
        if (!TargetTransform.Exists())
            return;
        var goal = TargetTransform.Position;
        var field = ReadField();
        for (var i = 0; i < field.Length; i++)
        {
            var toGoal = goal - field[i].Position;
            var strength = StrengthCurve.Evaluate(Scalar.InverseMix(0f, TargetRadius, toGoal.XZ.Length()));
            field[i].Rotation = -Quaternion.MixSpherical(Quaternion.Facing(toGoal), rotations[i], strength).Euler;
        }
        PS.WriteParticles(field);
    }
}
