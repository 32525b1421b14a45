namespace Vantorel.Engine;

/// <summary>Bends an arm or a leg so that its tip reaches the target, or points at one that is out of reach.</summary>
public sealed class LimbSolver : TargetSolver
{
    /// <summary>A hand or a foot. Its parent is the elbow or knee, and that one's parent the shoulder or hip.</summary>
    public Transform? Tip;

    /// <summary>How far the tip takes on the rotation of <see cref="TargetSolver.Target"/>.</summary>
    public float RotationWeight;

    /// <summary>Where the middle joint of a straight limb goes when it bends, in the space of the upper bone.</summary>
    public Vector3 BendDirection = Vector3.Forward;

    internal Transform? Upper => Tip.OrNull()?.Parent?.Parent;

    private protected override (Transform?, Transform?, Transform?) Bones => (Upper, Tip.OrNull()?.Parent, Tip);

    /// <summary>Where the tip should be, given the weight.</summary>
    internal Vector3 WeightedGoal => Vector3.Mix(Tip!.Position, Goal, PositionWeight);

    internal float Reach =>
        Vector3.Distance(Upper!.Position, Tip!.Parent!.Position) + Vector3.Distance(Tip.Parent.Position, Tip.Position);

    /// <summary>Where the middle joint of a limb lies when its tip is as near to <paramref name="goal"/> as it can be.</summary>
    /// <param name="bend">The side to which the joint sticks out.</param>
    public static Vector3 PlaceJoint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bend)
    {
        Vector3 along = (goal - root).Normalized;
        Vector3 aside = (bend - along * Vector3.Dot(bend, along)).Normalized;
        float shortest = MathF.Abs(upperLength - lowerLength) + 1e-5f;
        float distance = MathF.Max(shortest, MathF.Min(Vector3.Distance(root, goal), upperLength + lowerLength));
        float advance = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        return root + along * advance + aside * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - advance * advance));
    }

    internal override void Solve()
    {
        if (Upper is not { } upper)
            return;

        if (PositionWeight > 0)
            Bend(upper, Tip!.Parent!, Tip);
        if (RotationWeight > 0 && Target.Exists())
            Tip!.Rotation = Quaternion.MixSpherical(Tip.Rotation, Target.Rotation, RotationWeight);
    }

    private void Bend(Transform upper, Transform middle, Transform tip)
    {
        Vector3 root = upper.Position;
        Vector3 goal = WeightedGoal;
        float upperLength = Vector3.Distance(root, middle.Position);
        float lowerLength = Vector3.Distance(middle.Position, tip.Position);

        // Swinging the whole limb first keeps the joint on the side where the clip put it.
        Swing(upper, tip.Position - root, goal - root);
        Vector3 along = (goal - root).Normalized;
        Vector3 bend = middle.Position - root;
        bend -= along * Vector3.Dot(bend, along);
        if (bend.Length() < 0.01f * upperLength)
            bend = upper.Rotation * BendDirection;

        Swing(upper, middle.Position - root, PlaceJoint(root, goal, upperLength, lowerLength, bend) - root);
        Swing(middle, tip.Position - middle.Position, goal - middle.Position);
    }
}
