namespace Vantorel.Kit.Stories;

/// <summary>Where the camera stands and looks. Shots leave the top free for a line, and the bottom for answers.</summary>
public readonly record struct Shot(Vector3 Eye, Vector3 Target)
{
    public const float FieldOfView = 45;
    public const float GlideSeconds = 0.7f;

    /// <summary>The whole set, to open a scene.</summary>
    public static Shot Opening => new(new(-1.2f, 3.2f, -9), new(-0.3f, 1.4f, 0));

    /// <summary>Everybody, from head to foot.</summary>
    public static Shot Wide => new(new(0, 2.4f, -6.2f), new(0, 1.2f, 0));

    public Quaternion Rotation => Quaternion.Facing(Target - Eye);

    /// <summary>
    /// One figure on its mark, seen a little from the middle of the stage, and over the shoulders of any that stand in front.
    /// </summary>
    public static Shot CloseOn(Vector3 mark, float height)
    {
        var face = mark + Vector3.Up * (height - 0.42f);
        return new(face + new Vector3(-0.5f * mark.X, 0.45f + 0.7f * mark.Z, -4.1f - 0.7f * mark.Z), face);
    }
}
