namespace Vantorel.Games.Ostrevan;

/// <summary>
/// Shows the wave nearer than the tsunami is, so that a close camera keeps both it and the boat in view. The two agree
/// by the time that it strikes.
/// </summary>
public sealed class Looming : Component
{
    /// <summary>Units of lead up to which the wave is shown where it is.</summary>
    private const float TrueLead = 3;

    /// <summary>However great the rest of the lead, it is shown as less than this many units.</summary>
    private const float ShownRange = 5.6f;

    /// <summary>Units of further lead that are shown as half of that range.</summary>
    private const float HalfRangeLead = 10;

    /// <summary>The share of the boat's offset by which the crescent's hollow follows it.</summary>
    private const float SidewaysShare = 0.55f;

    public Transform Boat = null!;

    protected override void EachLateFrame()
    {
        var beyond = MathF.Max(0, Boat.Position.Z - Owner.Transform.Parent!.Position.Z - TrueLead);
        var shown = ShownRange * beyond / (beyond + HalfRangeLead);
        Owner.Transform.LocalPosition = new Vector3(Boat.Position.X * SidewaysShare, 0, beyond - shown);
    }
}
