namespace Vantorel.Engine;

/// <summary>A biped whose trunk leans towards a target that a hand cannot reach by itself.</summary>
public sealed class FullBodySolver : BipedSolver
{
    private const int Rounds = 4;

    /// <summary>The lowest bone that carries both arms and neither leg.</summary>
    public Transform? Spine;

    private protected override (Transform?, Transform?, Transform?) Bones => (Spine, null, null);

    internal override void Solve()
    {
        if (!Spine.Exists())
            return;

        for (int round = 0; round < Rounds; round++)
        {
            LeanFor(LeftHand, Spine);
            LeanFor(RightHand, Spine);
        }
    }

    private static void LeanFor(LimbSolver arm, Transform spine)
    {
        if (!arm.Exists() || !arm.IsActiveAndEnabled || arm.PositionWeight <= 0 || arm.Upper is not { } shoulder)
            return;

        Vector3 toGoal = arm.WeightedGoal - shoulder.Position;
        float shortfall = toGoal.Length() - arm.Reach;
        if (shortfall <= 0)
            return;

        Vector3 lever = shoulder.Position - spine.Position;
        Swing(spine, lever, lever + toGoal.Normalized * MathF.Min(shortfall, lever.Length() / Rounds));
    }
}
