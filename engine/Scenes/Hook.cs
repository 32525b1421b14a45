namespace Vantorel.Engine;

/// <summary>The hooks that the engine calls only on components that override them. Each is named for its method.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    WhenStarted = 1 << 0,
    EachPhysicsStep = 1 << 1,
    EachFrame = 1 << 2,
    EachLateFrame = 1 << 3,
    WhenBecameVisible = 1 << 4,
    WhenBecameInvisible = 1 << 5,
    WhenContactBegan = 1 << 6,
    WhileInContact = 1 << 7,
    WhenContactEnded = 1 << 8,
    WhenTriggerEntered = 1 << 9,
    WhileInTrigger = 1 << 10,
    WhenTriggerExited = 1 << 11,
    WhenContactBegan2D = 1 << 12,
    WhenTriggerEntered2D = 1 << 13,
    WhenParticlesHit = 1 << 14,
    WhenParticlesCrossedTriggers = 1 << 15,
}
