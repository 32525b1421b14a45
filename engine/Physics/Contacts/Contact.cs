namespace Vantorel.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Body">The other side's body, if it has one.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points from the other side towards this one.</param>
/// <param name="RelativeVelocity">How the other side moved against this one just before the step.</param>
[Transient]
public readonly record struct Contact(
    Collider Collider, Body? Body, Collider OwnCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
