namespace Vantorel.Engine;

// Both hooks come to the components on the particle system's own object, enabled or not.
public abstract partial class Component
{
    /// <summary>Particles struck an object: the collider's body if it has one. It comes at most once a frame for each.</summary>
    protected virtual void WhenParticlesHit(SceneObject other)
    {
    }

    /// <summary>Particles entered or left the system's triggers; <see cref="ParticleSystem.ReadCrossing"/> says which.</summary>
    protected virtual void WhenParticlesCrossedTriggers()
    {
    }

    internal void RunParticlesHit(SceneObject other) => WhenParticlesHit(other);

    internal void RunParticlesCrossedTriggers() => WhenParticlesCrossedTriggers();
}
