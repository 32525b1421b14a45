using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorel.Engine;

/// <summary>Decides for the solver which shapes meet, and with what friction and bounce.</summary>
internal sealed class PairFilter(PhysicsWorld world, ContactTracker contacts) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly TriangleEdgeCollisionFilter _innerEdges = new();

    public static bool MayEverMeet(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((RigidBodyShape)first).RigidBody, ((RigidBodyShape)second).RigidBody);
        return a != b && (a.MotionType != MotionType.Static || b.MotionType != MotionType.Static);
    }

    /// <summary>The rule that contacts and triggers share.</summary>
    public static bool MayMeet(Collider a, Collider b) =>
        a.Carrier != b.Carrier && a.IsFlat == b.IsFlat && Physics.LayersCollide(a.Owner.Layer, b.Owner.Layer);

    public static bool MayPush(Collider a, Collider b)
    {
        if (!MayMeet(a, b))
            return false;
        if (a.Carrier is not { } first || b.Carrier is not { } second)
            return (a.Carrier ?? b.Carrier) is { IsKinematic: false };
        if (first.IsKinematic == second.IsKinematic)
            return !first.IsKinematic && !first.IsJoinedTo(second);

        // A kinematic body that pushed the body it rides on would chase it for ever.
        var (kinematic, dynamic) = first.IsKinematic ? (first, second) : (second, first);
        return !kinematic.Owner.Transform.IsWithin(dynamic.Owner.Transform) && !first.IsJoinedTo(second);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        MayPush(world.ColliderOf((Shape)proxyA), world.ColliderOf((Shape)proxyB));

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        if (!_innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;
        if (shapeA is TriangleShape && shapeB is SphereShape ballB)
            PutUnderCentre(ballB, normal, ref pointA, ref pointB);
        else if (shapeB is TriangleShape && shapeA is SphereShape ballA)
            PutUnderCentre(ballA, -normal, ref pointB, ref pointA);

        // The solver takes the larger of the two bodies' values, so both are given the pair's just before it looks.
        var (a, b) = (world.ColliderOf(shapeA), world.ColliderOf(shapeB));
        shapeA.RigidBody.Friction = shapeB.RigidBody.Friction = MathF.Sqrt(a.Friction * b.Friction);
        shapeA.RigidBody.Restitution = shapeB.RigidBody.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
        contacts.Note(a, b, shapeA, shapeB, (pointA + pointB) * 0.5f, normal);
        return true;
    }

    /// <summary>
    /// A contact at a triangle's edge, off the line from a ball's centre along the normal, makes the rolling ball hop.
    /// </summary>
    private static void PutUnderCentre(SphereShape ball, JVector towardsBall, ref JVector onTriangle, ref JVector onBall)
    {
        onBall = ball.RigidBody.Position - towardsBall * ball.Radius;
        onTriangle = onBall + towardsBall * JVector.Dot(onTriangle - onBall, towardsBall);
    }
}
