namespace Vantorel.Engine;

public static partial class Shapes
{
    /// <summary>Degrees. Where an outline turns by less it is lit as a curve, where by more as an edge.</summary>
    private const float Crease = 50;

    private const float NoCrease = 180;

    public static Mesh Sphere(float radius = 0.5f, int sides = RoundSides) => Capsule(radius, 2 * radius, sides);

    /// <summary>The upper half of a sphere, closed below. Its origin is the middle of its base.</summary>
    public static Mesh Dome(float radius = 0.5f, int sides = RoundSides) => Shared(nameof(Dome), (radius, sides), () =>
        DraftLathe([default, .. QuarterCircle(radius, sides, centerY: 0, fromTurn: 0)], sides, Crease));

    /// <summary><paramref name="height"/> includes both caps.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2, int sides = RoundSides) =>
        Shared(nameof(Capsule), (radius, height, sides), () =>
        {
            var reach = MathF.Max(0, height / 2 - radius);
            Vector2[] profile = [.. QuarterCircle(radius, sides, -reach, -0.25f), .. QuarterCircle(radius, sides, reach, 0)];
            return DraftLathe(profile, sides, NoCrease);
        });

    public static Mesh Cylinder(float radius = 0.5f, float height = 1, float bevel = 0, int sides = RoundSides) =>
        Shared(nameof(Cylinder), (radius, height, bevel, sides), () => DraftCylinder(radius, height, bevel, sides));

    /// <summary>A cone that points up; with a <paramref name="topRadius"/>, a trunk, a bucket or a lampshade.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1, float topRadius = 0, int sides = RoundSides) =>
        Shared(nameof(Cone), (radius, height, topRadius, sides), () =>
        {
            var top = height / 2;
            return DraftLathe([new(0, -top), new(radius, -top), new(topRadius, top), new(0, top)], sides, crease: 0);
        });

    /// <summary>An upright coin with a soft rim, a quarter of its radius thick unless told otherwise.</summary>
    public static Mesh Disc(float radius = 0.5f, float? thickness = null, int sides = 20) =>
        Shared(nameof(Disc), (radius, thickness, sides), () =>
        {
            var depth = thickness ?? radius / 4;
            var draft = new MeshDraft();
            draft.Append(DraftCylinder(radius, depth, depth / 4, sides), Matrix4x4.CreateRotationX(-MathF.PI / 2));
            return draft;
        });

    /// <summary>A doughnut lying flat. <paramref name="radius"/> reaches to the middle of its tube.</summary>
    public static Mesh Torus(float radius = 0.5f, float tubeRadius = 0.15f, int sides = 20, int tubeSides = 8) =>
        Shared(nameof(Torus), (radius, tubeRadius, sides, tubeSides), () =>
        {
            var draft = new MeshDraft();
            draft.Sheet(sides, tubeSides, (side, step) =>
            {
                var uv = new Vector2((float)side / sides, (float)step / tubeSides);
                var outward = OnCircle(uv.Y);
                return Revolve(new Vector2(radius, 0) + outward * tubeRadius, outward, uv);
            });
            return draft;
        });

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis: a vase, a barrel, a hat. List them from the bottom up the
    /// outside (and on down the inside of a bowl); an end at radius 0 is closed.
    /// </summary>
    /// <param name="crease">Degrees. Where the profile turns by more, it is lit as an edge.</param>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, int sides = RoundSides, float crease = Crease) =>
        DraftLathe(profile, sides, crease).ToMesh(nameof(Lathe));

    private static MeshDraft DraftCylinder(float radius, float height, float bevel, int sides)
    {
        var top = height / 2;
        bevel = Math.Clamp(bevel, 0, MathF.Min(radius, top));
        Vector2[] profile =
        [
            new(0, -top), new(radius - bevel, -top), new(radius, bevel - top),
            new(radius, top - bevel), new(radius - bevel, top), new(0, top),
        ];
        return DraftLathe(profile, sides, Crease);
    }

    private static MeshDraft DraftLathe(ReadOnlySpan<Vector2> profile, int sides, float crease)
    {
        sides = Math.Max(3, sides);
        var draft = new MeshDraft();
        foreach (var edge in OutlineEdge.Trace(profile, isClosed: false, crease))
        {
            draft.Sheet(sides, 1, (side, end) =>
            {
                var (point, normal, along) = end == 0 ? edge.Start : edge.End;
                var isSmoothPole = point.X == 0 && MathF.Abs(normal.Y) > MathF.Cos(float.DegreesToRadians(crease / 2));
                if (isSmoothPole)
                    normal = new Vector2(0, MathF.Sign(normal.Y));
                return Revolve(point, normal, new Vector2((float)side / sides, along));
            });
        }

        return draft;
    }

    private static Corner Revolve(Vector2 point, Vector2 normal, Vector2 uv)
    {
        var around = OnCircle(uv.X);
        return new Corner(
            new Vector3(point.X * around.X, point.Y, point.X * around.Y),
            new Vector3(normal.X * around.X, normal.Y, normal.X * around.Y),
            uv);
    }

    private static IEnumerable<Vector2> QuarterCircle(float radius, int sides, float centerY, float fromTurn)
    {
        var steps = Math.Max(2, sides / 4);
        for (var step = 0; step <= steps; step++)
            yield return OnCircle(fromTurn + 0.25f * step / steps) * radius + new Vector2(0, centerY);
    }
}
