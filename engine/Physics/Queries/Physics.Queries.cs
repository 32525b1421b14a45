namespace Vantorel.Engine;

// Queries see every transform write at once. Without a mask they use LayerMask.RayDefault for casts and all layers for overlaps.
// Those that take a list clear it, fill it with each collider once, and return the count.
public static partial class Physics
{
    private const float Endless = float.PositiveInfinity;

    /// <summary>The nearest hit. A collider that contains the start is skipped, and so is the back of a mesh.</summary>
    public static bool CastRay(
        Ray ray, out RayHit hit, float maxDistance = Endless, LayerMask? mask = null, bool hitTriggers = true) =>
        World.Space.Cast(new Probe(ray, 0f, maxDistance, mask ?? LayerMask.RayDefault, hitTriggers), out hit);

    public static bool CastRay(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Endless, LayerMask? mask = null,
        bool hitTriggers = true) =>
        CastRay(new Ray(origin, direction), out hit, maxDistance, mask, hitTriggers);

    /// <summary>All hits, nearest first.</summary>
    public static int CastRayAll(
        Vector3 origin, Vector3 direction, List<RayHit> hits, float maxDistance = Endless, LayerMask? mask = null,
        bool hitTriggers = true) =>
        CastSphereAll(origin, 0f, direction, hits, maxDistance, mask, hitTriggers);

    /// <summary>The first collider that a moving sphere touches. What it overlaps at the start is skipped.</summary>
    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = Endless, LayerMask? mask = null,
        bool hitTriggers = true) =>
        World.Space.Cast(
            new Probe(new Ray(origin, direction), radius, maxDistance, mask ?? LayerMask.RayDefault, hitTriggers), out hit);

    /// <summary>All that a moving sphere touches, nearest first.</summary>
    /// <param name="includeStart">Also reports, at distance 0, what the sphere overlaps at the start.</param>
    public static int CastSphereAll(
        Vector3 origin, float radius, Vector3 direction, List<RayHit> hits, float maxDistance = Endless, LayerMask? mask = null,
        bool hitTriggers = true, bool includeStart = false)
    {
        var probe = new Probe(new Ray(origin, direction), radius, maxDistance, mask ?? LayerMask.RayDefault, hitTriggers);
        World.Space.CastAll(probe with { IncludesStart = includeStart }, hits);
        return hits.Count;
    }

    public static int OverlapSphere(
        Vector3 centre, float radius, List<Collider> found, LayerMask? mask = null, bool hitTriggers = true)
    {
        World.Space.OverlapSphere(centre, radius, mask ?? LayerMask.All, hitTriggers, found);
        return found.Count;
    }

    /// <summary>Whether a sphere overlaps anything at all.</summary>
    public static bool TouchesSphere(Vector3 centre, float radius, LayerMask? mask = null, bool hitTriggers = true)
    {
        using var found = BorrowedList<Collider>.Take();
        return OverlapSphere(centre, radius, found.Items, mask, hitTriggers) > 0;
    }

    public static int OverlapBox(
        Vector3 centre, Vector3 halfSize, List<Collider> found, Quaternion? rotation = null, LayerMask? mask = null,
        bool hitTriggers = true)
    {
        World.Space.OverlapBox(centre, halfSize, rotation ?? Quaternion.Identity, mask ?? LayerMask.All, hitTriggers, found);
        return found.Count;
    }
}
