/// <summary>Emits a regular grid of particles, as when a block falls to pieces.</summary>
public class ParticleSystemSpawnInBoxController : Component
{
    /// <summary>The corner at which the grid begins, from the transform's position.</summary>
    public Vector3 VolumeMin = -Vector3.One;

    /// <summary>Only drawn as an outline; it does not bound the grid.</summary>
    public Vector3 VolumeMax = Vector3.One;

    /// <summary>The distance between neighbours.</summary>
    public float ParticleOffset = 0.2f;
    public (int X, int Y, int Z) ParticleCountPerAxis = (5, 5, 5);
    public Vector2 ParticleSizeRange = new(0.15f, 0.25f);
    public ParticleSystem? TargetParticleSystem;
    public Transform? MyTransform;

    public void Emit()
    {
        if (!TargetParticleSystem.Exists() || !MyTransform.Exists())
            return;
        foreach (var cell in Cells(MyTransform.Position))
            TargetParticleSystem.Emit(new ParticleOverrides(cell, ParticleSizeRange.Random()));
    }

    protected override void WhenAdded()
    {
        TargetParticleSystem ??= Owner.Get<ParticleSystem>();
        MyTransform ??= Owner.Transform;
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        if (!MyTransform.Exists())
            return;
        Gizmos.Color = Color.Green;
        Gizmos.WireBox(MyTransform.Position + (VolumeMin + VolumeMax) / 2f, VolumeMax - VolumeMin);
        Gizmos.Color = Color.White;
        foreach (var cell in Cells(MyTransform.Position))
            Gizmos.Box(cell, new Vector3(ParticleSizeRange.Lerp(0.5f)));
    }

    private IEnumerable<Vector3> Cells(Vector3 origin)
    {
        var first = origin + VolumeMin + new Vector3(ParticleOffset / 2f);
        for (var x = 0; x < ParticleCountPerAxis.X; x++)
        {
            for (var y = 0; y < ParticleCountPerAxis.Y; y++)
            {
                for (var z = 0; z < ParticleCountPerAxis.Z; z++)
                    yield return first + new Vector3(x, y, z) * ParticleOffset;
            }
        }
    }
}
