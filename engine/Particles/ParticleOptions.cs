namespace Vantorel.Engine;

/// <summary>So many particles at once, at a time in seconds after the start of each run.</summary>
public readonly record struct ParticleBurst(int Count, float Time = 0);

/// <summary>What an explicit emit decides in place of the system's settings. The position is in simulation space.</summary>
public readonly record struct ParticleOverrides(Vector3? Position = null, float? StartSize = null);

public enum ParticleSpace
{
    /// <summary>Particles stay where they were emitted, and their sizes and speeds are in world units.</summary>
    World,

    /// <summary>Particles move, turn and scale with the system's object.</summary>
    Local,
}

public enum ParticleStyle
{
    /// <summary>A square that faces the camera.</summary>
    Billboard,

    /// <summary>A billboard drawn out along its velocity: sparks, rain, a jet of water.</summary>
    Stretched,

    /// <summary>A square that lies on the ground: ripples, shock rings.</summary>
    Flat,

    /// <summary>The system's <see cref="ParticleSystem.Mesh"/>, lit and opaque unless it is given another material.</summary>
    Mesh,
}

public enum ParticleStop
{
    /// <summary>Particles that are already out finish their lives.</summary>
    StopEmitting,
    StopAndClear,
}
