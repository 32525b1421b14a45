namespace Vantorel.Games.Spreading;

/// <summary>Spreads a rectangle towards the knife.</summary>
public sealed class JamDish : Dish
{
    /// <summary>Units a second.</summary>
    private const float Speed = 1.3f;

    public RectangleSpreadingController Jam = null!;

    /// <summary>Half the size at the start.</summary>
    public Vector3 StartExtents;

    public override float Progress
    {
        get
        {
            var size = Jam.MaxReachedSizeRightTop - Jam.MinReachedSizeLeftBottom;
            return Scalar.InverseMix(4 * StartExtents.X * StartExtents.Z, Jam.FinalSurface, size.X * size.Z);
        }
    }

    protected override void WhenLoaded()
    {
        Jam.OnLimitsReached.AddListener(Finish);
        Jam.UpdateSpreadingReached(-StartExtents, StartExtents);
    }

    // Held to a step beyond the edge, or two taps on opposite corners would cover the toast.
    protected override void Spread(Vector3 point)
    {
        var inset = Jam.ReachOffset - new Vector3(Speed * Clock.Delta);
        Jam.UpdateSpreading(Vector3.Clamp(point, Jam.MinReachedSizeLeftBottom + inset, Jam.MaxReachedSizeRightTop - inset));
    }
}
