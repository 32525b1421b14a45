/// <summary>Bends the particles of a field towards a nearby target. Those out of reach stay as they are.</summary>
public class ParticleSystemPeriodicRotationController : PeriodicParticleFieldController
{
    /// <summary>Bends from each particle's present rotation in place of its entry in <see cref="rotations"/>.</summary>
    public bool UseCachedRotation;

    /// <summary>Raises the point at which the particles look.</summary>
    public float YOffset;

    /// <summary>How much of its own rotation a particle keeps, from at the target (0) to at the radius (1).</summary>
    public Curve StrengthCurve = Curve.Ease(0.5f, 1f);
    public Quaternion[] rotations = [];

    public override void CustomUpdate()
    {
        if (!TargetTransform.Exists())
            return;
        EnsureRotations();
        var goal = MyTransform.PointToLocal(TargetTransform.Position);
        var field = ReadField();
        for (var i = 0; i < field.Length; i++)
        {
            var toGoal = goal - field[i].Position;
            var distance = toGoal.XZ.Length();
            if (distance >= TargetRadius)
                continue;
            var look = Quaternion.Facing(toGoal + Vector3.Up * YOffset);
            var rest = UseCachedRotation ? Quaternion.FromEuler(field[i].Rotation) : rotations[i];
            field[i].Rotation = -Quaternion.Mix(look, rest, StrengthCurve.Evaluate(distance / TargetRadius)).Euler;
        }
        PS.WriteParticles(field);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        EnsureRotations();
    }

    private void EnsureRotations()
    {
        if (rotations.Length < Particles.Length)
            rotations = ParticleHeadings.Draw(Particles.Length);
    }
}
