/// <summary>Cuts the particles of a field near a target, or within a circle or a rectangle.</summary>
public class ParticleSystemPeriodicProximityKillController : PeriodicParticleFieldController
{
    private bool _useOverrideRadius;
    private float _overrideRadius;

    /// <summary>When cleared, only passes that are asked for run.</summary>
    public bool CanKillParticles = true;

    /// <summary>Plays a burst at each cut.</summary>
    public ParticleSystem? DeathPS;
    public Transform DeathPSTransform = null!;
    public int DeathPSCount = 5;

    /// <summary>Gets a particle in the place of each one that is cut.</summary>
    public ParticleSystem? NewPS;
    public Vector3 PositionOffset;

    /// <summary>Spares what lies behind the target on the field's z axis.</summary>
    public bool UseForwardZAxis;

    public override void CustomUpdate()
    {
        var radius = _useOverrideRadius ? _overrideRadius : TargetRadius;
        _useOverrideRadius = false;
        if (!TargetTransform.Exists())
            return;
        var goal = MyTransform.PointToLocal(TargetTransform.Position.WithY(0f) + PositionOffset);
        Cut(goal, (radius, UseForwardZAxis), emitDeathPS: true, emitNewPS: true, static (offset, reach) =>
            !(reach.UseForwardZAxis && offset.Z < 0f) && offset.LengthSquared() < reach.radius * reach.radius);
    }

    /// <summary>One pass around the target with another radius.</summary>
    public void CustomUpdateWithRadius(float radius)
    {
        (_useOverrideRadius, _overrideRadius) = (true, radius);
        CustomUpdate();
    }

    /// <summary>Cuts a circle about a world position, its rim included, at any height.</summary>
    public void CustomUpdateWithRadius(Vector3 position, float radius, bool emitDeathPS, bool emitNewPS) =>
        Cut(OnField(position), radius, emitDeathPS, emitNewPS, static (offset, reach) =>
            offset.XZ.LengthSquared() <= reach * reach);

    /// <summary>Cuts a rectangle about a world position, at any height.</summary>
    public void CustomUpdateWithSize(Vector3 position, Vector3 size, bool emitDeathPS, bool emitNewPS) =>
        Cut(OnField(position), size / 2f, emitDeathPS, emitNewPS, static (offset, half) =>
            MathF.Abs(offset.X) < half.X && MathF.Abs(offset.Z) < half.Z);

    protected override void EachFrame()
    {
        if (CanKillParticles)
            base.EachFrame();
    }

    private Vector3 OnField(Vector3 position) => MyTransform.PointToLocal(position.WithY(0f));

    private void Cut<TShape>(Vector3 goal, TShape shape, bool emitDeathPS, bool emitNewPS, Func<Vector3, TShape, bool> covers)
    {
        var field = ReadField();
        foreach (ref var particle in field)
        {
            // A field that keeps its particles still hands out those that were cut before.
            if (particle.StartLifetime <= 0f || !covers(particle.Position - goal, shape))
                continue;
            particle.StartLifetime = 0f;
            if (emitDeathPS && DeathPS.Exists())
            {
                DeathPSTransform.Position = particle.Position + MyTransform.Position;
                DeathPS.Emit(DeathPSCount);
            }
            if (emitNewPS && NewPS.Exists())
                NewPS.Emit(new ParticleOverrides(particle.Position));
        }
        PS.WriteParticles(field);
    }
}
