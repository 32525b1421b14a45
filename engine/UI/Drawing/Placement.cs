namespace Vantorel.Engine;

/// <summary>What an element inherits from those above it in its layer.</summary>
/// <param name="Pose">From the element's space to the layer's.</param>
/// <param name="Clip">The part of the layer's space that it may paint in.</param>
internal readonly record struct Placement(Matrix4x4 Pose, Color Tint, Rect? Clip, bool IsGreyed = false)
{
    /// <summary>How much of its colour a control loses while it is not interactable.</summary>
    private const float GreyShare = 0.85f;

    public static Placement Plain => new(Matrix4x4.Identity, Color.White, null);

    public Placement Below(Transform child)
    {
        var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        local.Translation = child.LocalPosition;
        return this with { Pose = local * Pose };
    }

    public Placement Faded(float alpha) => this with { Tint = Tint.WithAlpha(Tint.A * alpha) };

    public Placement WithLookOf(UiControl control, Rect area) =>
        new(
            Matrix4x4.CreateScale(control.DrawnScale, area.Center.XY0) * Pose, Tint * control.DrawnTint, Clip,
            IsGreyed || !control.Interactable);

    public Color Apply(Color color)
    {
        var grey = Color.White.Shaded(color.Luminance).WithAlpha(color.A);
        return Color.Mix(color, grey, IsGreyed ? GreyShare : 0) * Tint;
    }

    public Placement ClippedTo(Rect area)
    {
        var (one, other) = (Vector2.Transform(area.Min, Pose), Vector2.Transform(area.Max, Pose));
        var window = Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));
        return this with { Clip = Clip?.Intersection(window) ?? window };
    }
}
