using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vantorel.Engine;

/// <summary>
/// Merges the solver's contacts between shapes into contacts between colliders, for the pairs that somebody hears.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world, Notices notices)
{
    private const Hook Hooks = Hook.WhenContactBegan | Hook.WhileInContact | Hook.WhenContactEnded | Hook.WhenContactBegan2D;

    /// <summary>A body sliding fast along a floor loses touch for this many steps now and then.</summary>
    private const int StepsOfGrace = 2;

    private readonly PairList _pairs = new();
    private PairList.Visitor? _review;

    /// <summary>Called before the solver answers the touch, while the velocities are still those of the impact.</summary>
    public void Note(Collider a, Collider b, RigidBodyShape shapeA, RigidBodyShape shapeB, Vector3 point, Vector3 normal)
    {
        if (!a.Hears(Hooks) && !b.Hears(Hooks))
            return;
        ref var pair = ref _pairs.Get(a, b, world.StepCount);
        var sign = pair.A == a ? 1f : -1f;
        pair.LastStep = world.StepCount;
        pair.ShapeIds = (Math.Min(shapeA.ShapeId, shapeB.ShapeId), Math.Max(shapeA.ShapeId, shapeB.ShapeId));
        pair.Point = point;
        pair.Normal = normal * sign;
        pair.Approach = (Vector3)(shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity) * sign;
    }

    public void Review() => _pairs.Keep(_review ??= Review);

    private bool Review(ref Pair pair)
    {
        if (pair.FirstStep == world.StepCount)
        {
            notices.Add(pair.A.IsFlat ? Hook.WhenContactBegan2D : Hook.WhenContactBegan, pair);
            return true;
        }
        if (pair.LastStep != world.StepCount && IsResting(pair))
            pair.LastStep = world.StepCount;
        var lasts = world.StepCount - pair.LastStep <= StepsOfGrace;
        if (!pair.A.IsFlat)
            notices.Add(lasts ? Hook.WhileInContact : Hook.WhenContactEnded, pair);
        return lasts;
    }

    /// <summary>
    /// The solver holds on to contacts that it no longer reports: those of sleepers, and those with a hair's gap.
    /// </summary>
    private bool IsResting(in Pair pair) =>
        PairFilter.MayPush(pair.A, pair.B)
        && ((pair.A.Carrier is null or { IsAsleep: true } && pair.B.Carrier is null or { IsAsleep: true })
            || (world.Solids.GetArbiter(pair.ShapeIds.Item1, pair.ShapeIds.Item2, out var arbiter)
                && (arbiter.Handle.Data.UsageMask & ContactData.MaskContactAll) != 0));
}
