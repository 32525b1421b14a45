namespace Vantorel.Engine;

/// <summary>Where a ray or a cast sphere met a collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Out of that surface.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had come.</param>
[Transient]
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The texture coordinate of a hit on a mesh collider, otherwise zero. Read it before the collider moves.</summary>
    public Vector2 UV => Collider is MeshCollider mesh ? mesh.UvAt(Point, Face) : Vector2.Zero;

    internal int Face { get; init; }
}
