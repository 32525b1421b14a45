/// <summary>
/// A flat rectangle that grows towards where the player drags, up to a limit, and never shrinks. It grows out of the world's
/// origin, so its object belongs at x = 0, z = 0.
/// </summary>
public class RectangleSpreadingController : Component
{
    /// <summary>A unit square, which is placed and scaled to be the rectangle.</summary>
    public Transform CenterTransformToScalePosition = null!;

    /// <summary>Flattens as the area grows.</summary>
    public Transform SideRootScaleYTransform = null!;
    public List<RectangleSpreadingTopChunk> TopChunkList = [];

    /// <summary>Half the allowed size in x and in z.</summary>
    public Vector2 SizeLimits = new(2, 2);

    /// <summary>Half the size of the box that one spreading point claims.</summary>
    public Vector3 ReachOffset = new(0.5f, 0, 0.5f);
    public float MinScale = 0.001f;

    public Vector3 CenterPosition;
    public float FinalSurface;

    // The allowed ranges in the world, each from its X to its Y.
    public Vector2 SizeLimitsRuntimeX;
    public Vector2 SizeLimitsRuntimeZ;

    /// <summary>Raised by every update that finds the whole area covered.</summary>
    public SafeEvent OnLimitsReached = new();
    public Vector3 MinReachedSizeLeftBottom;
    public Vector3 MaxReachedSizeRightTop;

    public void UpdateSpreading(Vector3 position) => UpdateSpreadingReached(position - ReachOffset, position + ReachOffset);

    /// <summary>Pushes out the sides that a drag on the screen moves towards.</summary>
    public void UpdateSpreadingDirection(Vector3 screenSpaceDeltaRaw, float speed)
    {
        var push = screenSpaceDeltaRaw.XY.X0Y * speed * Clock.Delta;
        Grow(-ReachOffset, ReachOffset);
        UpdateSpreadingReached(MinReachedSizeLeftBottom + push, MaxReachedSizeRightTop + push);
    }

    public void UpdateSpreadingReached(Vector3 minCurrentReach, Vector3 maxCurrentReach)
    {
        Grow(minCurrentReach, maxCurrentReach);
        MinReachedSizeLeftBottom = Vector3.Max(MinReachedSizeLeftBottom, new(SizeLimitsRuntimeX.X, 0, SizeLimitsRuntimeZ.X));
        MaxReachedSizeRightTop = Vector3.Min(MaxReachedSizeRightTop, new(SizeLimitsRuntimeX.Y, 0, SizeLimitsRuntimeZ.Y));

        var center = ((MaxReachedSizeRightTop + MinReachedSizeLeftBottom) / 2).WithY(CenterPosition.Y);
        var scale = (MaxReachedSizeRightTop - MinReachedSizeLeftBottom).WithY(1);
        CenterTransformToScalePosition.Position = center;
        CenterTransformToScalePosition.LocalScale = scale;
        foreach (var chunk in TopChunkList)
            chunk.Apply(center, scale);

        var surface = scale.X * scale.Z;
        SideRootScaleYTransform.LocalScale =
            SideRootScaleYTransform.LocalScale.WithY(MathF.Max(1 - surface / FinalSurface, MinScale));
        if (surface >= FinalSurface)
            OnLimitsReached.Invoke();
    }

    protected override void WhenLoaded()
    {
        CenterPosition = Owner.Transform.Position;
        FinalSurface = 4 * SizeLimits.X * SizeLimits.Y;
        SizeLimitsRuntimeX = new(CenterPosition.X - SizeLimits.X, CenterPosition.X + SizeLimits.X);
        SizeLimitsRuntimeZ = new(CenterPosition.Z - SizeLimits.Y, CenterPosition.Z + SizeLimits.Y);
    }

    private void Grow(Vector3 min, Vector3 max)
    {
        MinReachedSizeLeftBottom = Vector3.Min(MinReachedSizeLeftBottom, min).WithY(0);
        MaxReachedSizeRightTop = Vector3.Max(MaxReachedSizeRightTop, max).WithY(0);
    }
}
