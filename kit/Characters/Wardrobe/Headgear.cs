namespace Vantorel.Kit;

/// <summary>
/// A hat or a hairdo: a mesh modelled on a ball of radius 1 about the origin, with the face towards +z. The character squeezes it
/// to the shape of its head.
/// </summary>
public sealed record Headgear(Mesh Mesh)
{
    private static readonly Dictionary<(string, Color), Headgear> Made = [];

    internal static Headgear Shared(string name, Color color, Func<Model, Model> describe) =>
        Made.TryGetValue((name, color), out Headgear? known)
            ? known
            : Made[(name, color)] = new(describe(new Model(name)).Build());

    /// <summary>A shell over the top of the head, down to so many degrees from the crown, with a rim that turns in.</summary>
    internal static Mesh Shell(float radius, float degrees)
    {
        const int Rings = 5;
        const int Sides = 20;
        static Vector2 At(float degrees) => new(MathF.Sin(Scalar.Radians(degrees)), MathF.Cos(Scalar.Radians(degrees)));
        Vector2[] dome = [.. Enumerable.Range(0, Rings + 1).Select(ring => radius * At((degrees - 4) * (Rings - ring) / Rings))];
        return Shapes.Lathe([0.94f * At(degrees), (radius - 0.035f) * At(degrees), .. dome], Sides, crease: 80);
    }
}
