namespace Vantorel.Games.Ostrevan;

/// <summary>
/// The look of the tsunami: a crescent, low in the middle so that the boat shows over it, whose horns tower on either side.
/// Its origin is on the sea under the middle of its lip.
/// </summary>
internal static class Breaker
{
    private const float MiddleHeight = 2;
    private const float HornHeight = 4.5f;
    private const float HornLead = 2.3f;
    private const float HalfSpan = 30;
    private const int Columns = 65;
    private const int RowsToLip = 14;
    private const int Rows = 22;

    /// <summary>As (z, y) for a height of 1: up the long back, over the lip, and down the hollow beneath it.</summary>
    private static readonly Vector2[] Profile =
    [
        new(-3.4f, -0.15f), new(-2.1f, 0.15f), new(-1.3f, 0.62f), new(-0.65f, 1.08f), new(0, 1.05f), new(0.25f, 0.55f),
        new(-0.35f, 0.85f), new(-0.62f, 0.35f), new(0.2f, -0.15f),
    ];

    private static Mesh Water => Stock.Of(static () =>
    {
        List<Vector3> points = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var i = 0; i < Rows * Columns; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);

            // Columns crowd together in the middle, which passes close under the camera.
            var side = 2f * column / (Columns - 1) - 1;
            var x = HalfSpan * side * (0.25f + 0.75f * side * side * side * side);
            points.Add(PointAt(x, row));
            uvs.Add(new(x, (float)row / RowsToLip));
            if (row > 0 && column > 0)
                triangles.AddRange(i - Columns - 1, i - 1, i, i - Columns - 1, i, i - Columns);
        }

        var mesh = new Mesh();
        mesh.Positions.Set(points);
        mesh.Uvs.Set(uvs);
        mesh.Triangles.Set(triangles);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    });

    public static SceneObject Make() => Node("Wave").With(
        Node("Water").With(Look(Water, Effects.Shaded("Breaker"))),
        Repeat(9, i => Foam(1.2f * (i - 4))));

    private static SceneObject Foam(float x)
    {
        var (left, right) = (PointAt(x - 0.6f, RowsToLip - 2), PointAt(x + 0.6f, RowsToLip - 2));
        return Node("Foam").At((left + right) / 2).Turned(Quaternion.Between(Vector3.Right, (right - left).Normalized))
            .With(Effects.Foam(Vector3.Distance(left, right)));
    }

    private static Vector3 PointAt(float x, int row)
    {
        var horn = Scalar.SmoothStep(0, 1, Scalar.Clamp(MathF.Abs(x) / 4.8f, 0, 1));
        var point = ProfileAt(row / (Rows - 1f)) * Scalar.Mix(MiddleHeight, HornHeight, horn);
        return new Vector3(x, point.Y, point.X + HornLead * horn);
    }

    /// <summary>Rounds each corner of the profile with a parabola between the middles of its sides.</summary>
    private static Vector2 ProfileAt(float share)
    {
        var place = share * (Profile.Length - 2);
        var i = Math.Min((int)place, Profile.Length - 3);
        var t = place - i;
        return Vector2.Mix(
            Vector2.Mix(Profile[i], Profile[i + 1], (1 + t) / 2), Vector2.Mix(Profile[i + 1], Profile[i + 2], t / 2), t);
    }
}
