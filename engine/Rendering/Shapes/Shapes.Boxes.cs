namespace Vantorel.Engine;

public static partial class Shapes
{
    private static readonly Vector3[] BoxSides =
        [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

    public static Mesh Box(float size = 1) => Box(size, size, size);

    /// <summary>A box with sharp edges. A texture covers each face once.</summary>
    public static Mesh Box(float width, float height, float length) => Shared(nameof(Box), (width, height, length), () =>
    {
        var size = new Vector3(width, height, length);
        var draft = new MeshDraft();
        foreach (var side in BoxSides)
        {
            var (across, along) = TextureAxes(side);
            Face(draft, side, side * size / 2, across * size, along * size);
        }

        return draft;
    });

    /// <summary>A box whose narrow, softly lit edges catch the light, in 44 triangles: the everyday block.</summary>
    public static Mesh BevelledBox(float width, float height, float length, float bevel = 0.05f) =>
        RoundedBox(width, height, length, bevel, steps: 1);

    /// <summary>A box whose edges are quarter circles of <paramref name="steps"/> strips each.</summary>
    public static Mesh RoundedBox(float width, float height, float length, float radius = 0.15f, int steps = 3) =>
        Shared(nameof(RoundedBox), (width, height, length, radius, steps), () =>
            DraftRoundedBox(new Vector3(width, height, length), radius, Math.Max(1, steps)));

    /// <summary>A ramp that rises towards +z.</summary>
    public static Mesh Wedge(float width = 1, float height = 1, float length = 1, float bevel = 0) =>
        Shared(nameof(Wedge), (width, height, length, bevel), () =>
        {
            var (z, y) = (length / 2, height / 2);
            var draft = new MeshDraft();
            var outlineToSide = Matrix4x4.CreateRotationY(-MathF.PI / 2);
            draft.Append(DraftExtrusion([new(-z, -y), new(z, -y), new(z, y)], width, bevel, crease: 0), outlineToSide);
            return draft;
        });

    /// <summary>
    /// A sphere cut into eighths that are moved apart to the corners; the strips between them are edges and faces.
    /// </summary>
    private static MeshDraft DraftRoundedBox(Vector3 size, float radius, int steps)
    {
        radius = Math.Clamp(radius, 0, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var perQuarter = steps + 1;
        var lastRow = 2 * perQuarter - 1;

        var draft = new MeshDraft();
        draft.Sheet(4 * perQuarter, lastRow, CornerAt);
        foreach (var row in (int[])[0, lastRow])
            draft.Polygon([.. Enumerable.Range(0, 4).Select(quarter => CornerAt(quarter * perQuarter, row))]);
        ProjectOntoBox(draft, size);
        return draft;

        Corner CornerAt(int column, int row)
        {
            var (quarter, half) = (column / perQuarter, row / perQuarter);
            var around = OnCircle((column - quarter) / (4f * steps));
            var rise = OnCircle((row - half) / (4f * steps) - 0.25f);
            var normal = new Vector3(around.X * rise.X, rise.Y, around.Y * rise.X);
            var eighth = new Vector3(quarter is 1 or 2 ? -1 : 1, half == 0 ? -1 : 1, quarter is 2 or 3 ? -1 : 1);
            return new Corner(core * eighth + normal * radius, normal, default);
        }
    }

    /// <summary>Textures each triangle as the side of the box that it faces most.</summary>
    private static void ProjectOntoBox(MeshDraft draft, Vector3 size)
    {
        var corners = draft.Corners;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var normal = corners[i].Normal + corners[i + 1].Normal + corners[i + 2].Normal;
            var (across, along) = TextureAxes(BoxSides.MaxBy(side => Vector3.Dot(side, normal)));
            foreach (ref var corner in corners.Slice(i, 3))
            {
                var place = corner.Position / size;
                corner = corner with { Uv = new Vector2(Vector3.Dot(place, across) + 0.5f, Vector3.Dot(place, along) + 0.5f) };
            }
        }
    }

    /// <summary>Right and up for somebody who looks at that side of a box.</summary>
    private static (Vector3 Across, Vector3 Along) TextureAxes(Vector3 side)
    {
        var along = side.Y == 0 ? Vector3.Up : Vector3.Forward;
        return (Vector3.Cross(side, along), along);
    }
}
