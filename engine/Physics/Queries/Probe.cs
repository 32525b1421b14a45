namespace Vantorel.Engine;

/// <summary>A ray, or with a radius a moving sphere, and what it may hit.</summary>
internal readonly record struct Probe(Ray Ray, float Radius, float Reach, LayerMask Mask, bool HitsTriggers)
{
    public bool IncludesStart { get; init; }

    /// <summary>Set when a body's collider looks ahead; only what could stop it is then hit.</summary>
    public Collider? Traveller { get; init; }

    public bool HitsOnlyMeshes { get; init; }

    public bool IsSound => Ray.Origin.IsFinite() && Ray.Direction.Length() > 0.5f && float.IsFinite(Radius) && Reach > 0f;
}
