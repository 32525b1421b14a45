/*
 * Turns the moves of a step into trigger notices. NoteMoved gathers the movers; Review(seconds)
 * then extends their trails, lets each mover query the trees and test what it finds, and walks the
 * remembered pairs to report those that began, last or ended. Pairs outlive the step, while the
 * list of movers is emptied. Trails and pairs are stamped with the world's StepCount, so it must
 * not change during a review.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

/// <summary>
/// Finds trigger pairs. Only a collider that has moved or changed looks around, along the whole way that it came, and a pair
/// of two that stood still stays as it was.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world, Notices notices)
{
    private const Hook Hooks = Hook.WhenTriggerEntered | Hook.WhileInTrigger | Hook.WhenTriggerExited | Hook.WhenTriggerEntered2D;

    /// <summary>A shorter move, in units, cannot carry anything across a trigger unseen.</summary>
    private const float ShortestSweep = 0.01f;

    private readonly PairList _pairs = new();
    private readonly List<(Collider Collider, long Serial)> _movers = [];
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private PairList.Visitor? _review;

    /// <summary>
    /// Lists a collider once per serial. One that has rejoined under a new serial is listed afresh,
    /// and Review drops the old entry.
    /// </summary>
    public void NoteMoved(Collider collider)
    {
        if (collider.Trail.ListedAs == collider.Serial)
            return;
        collider.Trail.ListedAs = collider.Serial;
        _movers.Add((collider, collider.Serial));
    }

    public void Review(float seconds)
    {
        _movers.RemoveAll(static mover => mover.Collider.Serial != mover.Serial);
        // All trails are extended before any mover looks around, because Test subtracts the other
        // collider's move too. This happens even without triggers, or one added later would meet
        // movers with an outdated starting place.
        foreach (var (mover, _) in _movers)
            mover.Trail.Extend(mover, world.StepCount, seconds);
        if (world.Triggers.DynamicTree.Proxies.Count > 0)
        {
            foreach (var (mover, _) in _movers)
                LookAround(mover);
        }
        _movers.Clear();
        _pairs.Keep(_review ??= Review);
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) =>
        !JBoundingBox.Disjoint(a.WorldBoundingBox, b.WorldBoundingBox)
        && NarrowPhase.Overlap(
            a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    /// <summary>Whether the first shape, clear of the second at both ends of this move, went through it.</summary>
    private static bool Crossed(RigidBodyShape a, RigidBodyShape b, Vector3 move) =>
        NarrowPhase.Sweep(
            a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, (Vector3)a.RigidBody.Position - move, b.RigidBody.Position,
            move, JVector.Zero, out _, out _, out _, out var share)
        && share is > 0f and < 1f;

    private void LookAround(Collider mover)
    {
        if (mover.Shapes.Count == 0)
            return;
        var box = mover.SolverBounds();
        var (min, max, move) = ((Vector3)box.Min, (Vector3)box.Max, mover.Trail.MoveIn(world.StepCount));
        // Stretches the box back over the way just come: with x from 4 to 5 and a move of 3, it
        // spans 1 to 5.
        box = new JBoundingBox(Vector3.Min(min, min - move), Vector3.Max(max, max - move));
        LookIn(world.Triggers, mover, box);
        // A solid mover searches the triggers alone, so two solids never become a pair here.
        if (mover.IsTrigger)
            LookIn(world.Solids, mover, box);
    }

    private void LookIn(World shapes, Collider mover, in JBoundingBox box)
    {
        _nearby.Clear();
        shapes.DynamicTree.Query(_nearby, box);
        foreach (var proxy in _nearby)
        {
            var shape = (RigidBodyShape)proxy;
            var other = world.ColliderOf(shape);
            if (PairFilter.MayMeet(mover, other) && (mover.Hears(Hooks) || other.Hears(Hooks)))
                Test(mover, other, shape);
        }
    }

    private void Test(Collider mover, Collider other, RigidBodyShape otherShape)
    {
        var step = world.StepCount;
        var move = mover.Trail.MoveIn(step) - other.Trail.MoveIn(step);
        // Only a pair not yet listed is swept. One already found overlapping through another shape
        // is thus not turned back into a mere crossing.
        var mayHaveCrossed = move.Length() > ShortestSweep && !_pairs.Contains(mover, other);
        foreach (var shape in mover.Shapes)
        {
            var overlaps = Overlap(shape, otherShape);
            if (!overlaps && !(mayHaveCrossed && Crossed(shape, otherShape, move)))
                continue;
            ref var pair = ref _pairs.Get(mover, other, step);
            (pair.LastStep, pair.OnlyCrossed) = (step, !overlaps);
            // An overlap settles the matter, but after a crossing a later shape may still overlap
            // and clear OnlyCrossed.
            if (overlaps)
                return;
        }
    }

    private bool Review(ref Pair pair)
    {
        var step = world.StepCount;
        if (pair.FirstStep == step)
        {
            notices.Add(pair.A.IsFlat ? Hook.WhenTriggerEntered2D : Hook.WhenTriggerEntered, pair);
            return true;
        }
        // Without a fresh overlap, a pair lasts only if neither side moved in this step. One that
        // merely crossed in step 7 is reported as entered in 7 and, unless it overlaps in 8, ends
        // in 8 even if both then stand still.
        var lasts = pair.LastStep == step || !(pair.OnlyCrossed || pair.A.Trail.Step == step || pair.B.Trail.Step == step);
        if (!pair.A.IsFlat)
            notices.Add(lasts ? Hook.WhileInTrigger : Hook.WhenTriggerExited, pair);
        return lasts;
    }

    /// <summary>Where a collider was when it last looked around, and how it got there.</summary>
    public sealed class Trail
    {
        private long _serial;
        private Vector3 _place;
        private Vector3 _move;

        public long ListedAs { get; set; }

        public int Step { get; private set; }

        public Vector3 MoveIn(int step) => step == Step ? _move : Vector3.Zero;

        public void Extend(Collider collider, int step, float seconds)
        {
            // Cleared ahead of the early return, so that the collider can be listed again.
            ListedAs = 0;
            if (!collider.IsInSolver)
                return;
            var place = collider.SolverCentre;
            var stride = PhysicsWorld.LongestStride + (collider.Carrier?.Velocity.Length() ?? 0f) * seconds;
            // A first sighting under this serial, or a jump beyond the stride, counts as no move,
            // so nothing in between is taken as crossed. A carrier at 30 units a second adds 0.6
            // to the stride in a step of 0.02 seconds.
            _move = _serial == collider.Serial && Vector3.Distance(place, _place) <= stride ? place - _place : Vector3.Zero;
            (_serial, _place, Step) = (collider.Serial, place, step);
        }
    }
}
