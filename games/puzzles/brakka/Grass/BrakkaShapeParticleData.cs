public enum ParticleTypeEnum
{
    /// <summary>The grass that forms the shape, to be cut.</summary>
    Shape,

    /// <summary>The stubble that appears where the shape is cut.</summary>
    ShapeShort,

    /// <summary>The grass around the shape, to be spared.</summary>
    Outside,
}

/// <summary>One particle system of grass. Its arrays go by particle index, so a cut blade must keep its place.</summary>
public class BrakkaShapeParticleData
{
    public ParticleTypeEnum ParticleType;

    /// <summary>Null between levels, and for an entry that the level has no system for.</summary>
    public ParticleSystemEmit? GrassParticleEmitComp;

    /// <summary>How many blades to emit.</summary>
    public int ParticlesShapeCount = 2000;

    public int DestroyedParticlesCount;

    /// <summary>The count that was last reported.</summary>
    public int DestroyedParticlesCountLastFrame;

    /// <summary>How many blades were emitted.</summary>
    public int ParticleNumber;

    public Particle[] Particles = [];

    /// <summary>Each blade's rotation at rest.</summary>
    public Quaternion[] Rotations = [];

    /// <summary><see cref="Rotations"/> as particles hold them, which spares the many distant blades all trigonometry.</summary>
    internal Vector3[] RestAngles = [];

    internal bool[] IsCut = [];

    public float CutFraction => ParticleNumber > 0 ? Scalar.Clamp01((float)DestroyedParticlesCount / ParticleNumber) : 0;

    internal void Sow(ParticleSystemEmit emitter)
    {
        emitter.PS.MaxParticles = ParticlesShapeCount;
        emitter.Emit(ParticlesShapeCount);
        ParticleNumber = emitter.PS.Count;
        Particles = new Particle[ParticleNumber];
        IsCut = new bool[ParticleNumber];
        Rotations = [.. Enumerable.Range(0, ParticleNumber).Select(_ => Quaternion.FromEuler(0, Dice.Range(0, 360), 0))];
        RestAngles = Array.ConvertAll(Rotations, rotation => -rotation.Euler);
    }

    /// <summary>Counts a blade as cut. False if it was already.</summary>
    internal bool TryMarkCut(int index)
    {
        if (IsCut[index])
            return false;
        IsCut[index] = true;
        DestroyedParticlesCount++;
        return true;
    }
}
