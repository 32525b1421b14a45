namespace Vantorel.Engine;

/// <summary>One particle, as its system hands it out and takes it back. Positions are in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Units a second.</summary>
    public Vector3 Velocity;

    /// <summary>
    /// Euler angles in degrees that turn the opposite way to a transform's, so that a positive z turns a billboard clockwise.
    /// To give a mesh particle the rotation r, write <c>-r.Euler</c>.
    /// </summary>
    public Vector3 Rotation;

    /// <summary>Degrees a second, added to <see cref="Rotation"/>.</summary>
    public Vector3 Spin;

    public Color StartColor;
    public float StartSize;

    /// <summary>Seconds. Writing 0 removes the particle, or hides it where <see cref="ParticleSystem.KeepsParticles"/>.</summary>
    public float StartLifetime;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Whether it was inside any of its system's trigger colliders when last looked at.</summary>
    internal bool IsInTrigger;

    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public readonly float Life => Age >= StartLifetime ? 1 : Age / StartLifetime;
}
