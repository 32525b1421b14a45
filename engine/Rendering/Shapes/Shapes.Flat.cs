namespace Vantorel.Engine;

public static partial class Shapes
{
    /// <summary>An upright, one-sided rectangle.</summary>
    public static Mesh Quad(float width = 1, float height = 1) => Shared(nameof(Quad), (width, height), () =>
        Face(new MeshDraft(), Vector3.Back, default, Vector3.Right * width, Vector3.Up * height));

    /// <summary>A one-sided rectangle on the ground, of <paramref name="cells"/> by <paramref name="cells"/> quads.</summary>
    public static Mesh Plane(float width = 1, float length = 1, int cells = 1) =>
        Shared(nameof(Plane), (width, length, cells), () =>
            Face(new MeshDraft(), Vector3.Up, default, Vector3.Right * width, Vector3.Forward * length, Math.Max(1, cells)));

    /// <summary>A one-sided round patch on the ground.</summary>
    public static Mesh Circle(float radius = 0.5f, int sides = 2 * RoundSides) => Ring(0, radius, sides);

    /// <summary>A one-sided ring on the ground. A texture covers it as it would the square around it.</summary>
    public static Mesh Ring(float innerRadius, float outerRadius, int sides = 2 * RoundSides) =>
        Shared(nameof(Ring), (innerRadius, outerRadius, sides), () =>
        {
            var draft = new MeshDraft();
            draft.Sheet(sides, 1, (side, edge) =>
            {
                var point = OnCircle((float)side / sides) * (edge == 0 ? innerRadius : outerRadius);
                return new Corner(new Vector3(point.X, 0, point.Y), Vector3.Up, point / (2 * outerRadius) + new Vector2(0.5f));
            });
            return draft;
        });

    private static MeshDraft Face(MeshDraft draft, Vector3 normal, Vector3 center, Vector3 across, Vector3 along, int cells = 1)
    {
        draft.Sheet(cells, cells, (column, row) =>
        {
            var uv = new Vector2(column, row) / cells;
            return new Corner(center + across * (uv.X - 0.5f) + along * (uv.Y - 0.5f), normal, uv);
        });
        return draft;
    }
}
