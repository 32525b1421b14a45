/*
 * Answers rays, sphere casts and overlaps for one world by searching the solver's trees, solids
 * first and then triggers where wanted. A cast leaves its probe in fields; the tree then calls
 * Considers before testing a shape and Record after meeting it, and Record fills either the
 * nearest hit or the caller's list. These fields and the list of nearby shapes are reused, so one
 * query must end before the next begins. Casts and overlaps pass through Begin, which syncs the
 * world, whereas FindObstacle and WakeWithin search the solver as it stands.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

/// <summary>Searches one world's shapes, without garbage.</summary>
internal sealed class Space
{
    private readonly PhysicsWorld _world;
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private readonly DynamicTree.RayCastFilterPre _rayConsiders;
    private readonly DynamicTree.RayCastFilterPost _rayHits;
    private readonly DynamicTree.SweepCastFilterPre _sphereConsiders;
    private readonly DynamicTree.SweepCastFilterPost _sphereHits;
    private Probe _probe;
    private RayHit? _nearest;
    /// <summary>
    /// Null while only the nearest hit is wanted; Record chooses its way by this.
    /// </summary>
    private List<RayHit>? _all;
    private bool _hasWarned;

    public Space(PhysicsWorld world)
    {
        _world = world;
        // The delegates are made once, since making them for each cast would allocate.
        _rayConsiders = Considers;
        _sphereConsiders = Considers;
        _rayHits = found => Record((Shape)found.Entity!, _probe.Ray.PointAt(found.Lambda), found.Normal, found.Lambda);
        // The sweep's normal points from the sphere into the shape, so it is turned round to point
        // out of the surface, as RayHit promises.
        _sphereHits = found => Record((Shape)found.Entity!, found.PointB, -found.Normal, found.Lambda);
    }

    public bool Cast(in Probe probe, out RayHit hit)
    {
        _nearest = null;
        if (Begin(probe.IsSound))
            Search(probe, null);
        hit = _nearest.GetValueOrDefault();
        return _nearest is not null;
    }

    public void CastAll(in Probe probe, List<RayHit> hits)
    {
        hits.Clear();
        _nearest = null;
        if (Begin(probe.IsSound))
            Search(probe, hits);
        // The tree meets shapes in no useful order. Equal distances fall back on the serial, so
        // serials 7 and 4, both at 2 units, come out as 4, 7 in every run.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
    }

    /// <summary>How far a ball inside a body's collider gets before something stops it, if anything does.</summary>
    public float? FindObstacle(Collider traveller, Ray path, float radius, float reach, bool onlyMeshes)
    {
        _nearest = null;
        var probe = new Probe(path, radius, reach, LayerMask.All, HitsTriggers: false);
        // With a traveller set, Considers asks PairFilter.MayPush and does not look at the mask.
        Search(probe with { Traveller = traveller, HitsOnlyMeshes = onlyMeshes }, null);
        return _nearest?.Distance;
    }

    public void OverlapSphere(Vector3 centre, float radius, LayerMask mask, bool hitTriggers, List<Collider> found)
    {
        found.Clear();
        if (!Begin(centre.IsFinite() && float.IsFinite(radius)))
            return;
        // A zero or negative radius becomes a tiny one, so the query still acts as a point test.
        // Bounds take full sizes, hence the doubling below.
        radius = MathF.Max(radius, 1e-5f);
        var bounds = new Bounds(centre, new Vector3(2f * radius));
        Overlap(SupportPrimitives.CreateSphere(radius), bounds, Quaternion.Identity, mask, hitTriggers, found);
    }

    public void OverlapBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask mask, bool hitTriggers, List<Collider> found)
    {
        found.Clear();
        if (!Begin(centre.IsFinite() && halfSize.IsFinite() && rotation.IsFinite()))
            return;
        (halfSize, rotation) = (Vector3.Max(Vector3.Abs(halfSize), new Vector3(1e-5f)), rotation.Normalized);
        var bounds = new Bounds(Vector3.Zero, 2f * halfSize).Transformed(Matrix4x4.FromPose(centre, rotation, Vector3.One));
        Overlap(SupportPrimitives.CreateBox(halfSize), bounds, rotation, mask, hitTriggers, found);
    }

    /// <summary>A collider without a body would otherwise pass through sleepers.</summary>
    public void WakeWithin(in JBoundingBox box)
    {
        _nearby.Clear();
        _world.Solids.DynamicTree.Query(_nearby, box);
        foreach (var proxy in _nearby)
        {
            if (((RigidBodyShape)proxy).RigidBody is { MotionType: MotionType.Dynamic, Tag: Body body })
                body.Wake();
        }
    }

    /// <summary>
    /// Syncing first lets a query see transforms written since the last step. Unsound input skips
    /// that, and the warning comes once per Space.
    /// </summary>
    private bool Begin(bool isSound)
    {
        if (isSound)
        {
            _world.Sync();
        }
        else if (!_hasWarned)
        {
            _hasWarned = true;
            Log.Warning("A physics query without a length, or with numbers that are not finite, finds nothing.");
        }
        return isSound;
    }

    private void Search(in Probe probe, List<RayHit>? all)
    {
        (_probe, _all) = (probe, all);
        Search(_world.Solids);
        if (probe.HitsTriggers)
            Search(_world.Triggers);
    }

    private void Search(World shapes)
    {
        // A solid already found shortens the search for triggers: with a solid at 3 and a reach of
        // 10, triggers are sought only up to 3. When all hits are gathered, the nearest stays null
        // and the full reach holds. An endless reach is cut to a finite number.
        var (tree, ray, reach) = (shapes.DynamicTree, _probe.Ray, _nearest?.Distance ?? MathF.Min(_probe.Reach, float.MaxValue));
        if (_probe.Radius > 0f)
        {
            tree.SweepCastSphere(
                _probe.Radius, ray.Origin, ray.Direction, reach, _sphereConsiders, _sphereHits,
                out _, out _, out _, out _, out _);
        }
        else
        {
            tree.RayCast(ray.Origin, ray.Direction, reach, _rayConsiders, _rayHits, out _, out _, out _);
        }
    }

    private bool Considers(IDynamicTreeProxy proxy)
    {
        if (proxy is not TriangleShape && _probe.HitsOnlyMeshes)
            return false;
        var collider = _world.ColliderOf((Shape)proxy);
        return _probe.Traveller is { } traveller ? PairFilter.MayPush(traveller, collider) : IsOn(collider, _probe.Mask);
    }

    private static bool IsOn(Collider collider, LayerMask mask) => mask.Contains(collider.Owner.Layer) && !collider.IsFlat;

    /// <summary>True lets the search drop everything farther away.</summary>
    private bool Record(Shape shape, Vector3 point, Vector3 normal, float distance)
    {
        var collider = _world.ColliderOf(shape);
        // A distance of zero means overlap at the start, which counts only if the probe includes
        // it and then skips the test for back faces.
        if (distance > _probe.Reach || (distance <= 0f ? !_probe.IncludesStart : IsSeenFromBehind(shape)))
            return false;
        // An overlap has no point of first contact, so the collider's closest point and the
        // reversed direction stand in.
        if (distance <= 0f)
            (point, normal) = (collider.ClosestPoint(_probe.Ray.Origin), -_probe.Ray.Direction);
        var face = (collider as MeshCollider)?.FaceOf(shape) ?? -1;
        var hit = new RayHit(collider, point, normal.Normalized, distance) { Face = face };
        if (_all is not null)
        {
            KeepNearestOfCollider(_all, hit);
            // True here would let the tree drop farther shapes that belong in the list.
            return false;
        }
        if (_nearest is not { } nearest || distance < nearest.Distance)
            _nearest = hit;
        return true;
    }

    private bool IsSeenFromBehind(Shape shape)
    {
        if (shape is not TriangleShape triangle)
            return false;
        triangle.GetWorldVertices(out var a, out var b, out var c);
        // A ray going down onto a face whose span points up gives a negative product and hits;
        // from below it is positive and the face is skipped.
        return Vector3.Dot(new Facet(a, b, c).Span, _probe.Ray.Direction) > 0f;
    }

    /// <summary>
    /// A mesh can be met at many triangles, yet keeps one entry: hits at 5 and then 3 leave 3.
    /// </summary>
    private static void KeepNearestOfCollider(List<RayHit> hits, in RayHit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider)
                continue;
            if (hit.Distance < hits[i].Distance)
                hits[i] = hit;
            return;
        }
        hits.Add(hit);
    }

    private void Overlap<T>(
        in T volume, Bounds bounds, Quaternion rotation, LayerMask mask, bool hitTriggers, List<Collider> found)
        where T : ISupportMappable
    {
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        _nearby.Clear();
        _world.Solids.DynamicTree.Query(_nearby, box);
        if (hitTriggers)
            _world.Triggers.DynamicTree.Query(_nearby, box);
        // The tree compares only boxes, so NarrowPhase decides. The cheaper checks go first, and a
        // collider already found is not tested again for its other shapes.
        foreach (var proxy in _nearby)
        {
            var shape = (RigidBodyShape)proxy;
            var (collider, host) = (_world.ColliderOf(shape), shape.RigidBody);
            if (IsOn(collider, mask) && !found.Contains(collider)
                && NarrowPhase.Overlap(volume, shape, rotation, host.Orientation, bounds.Center, host.Position))
            {
                found.Add(collider);
            }
        }
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }
}
