namespace Vantorel.Kit;

/// <summary>
/// Draws a face as flat-coloured patches that lie on the head, in the head bone's space. Every face has the same patches with the
/// same vertices, some of them shrunk to nothing, so the difference between two is a blend shape.
/// </summary>
internal sealed class FaceDrawing
{
    private const float EyeSpread = 0.135f;
    private const float EyeLevel = 0.028f;
    private const float EyeHalfWidth = 0.083f;
    private const float EyeHalfHeight = 0.096f;
    private const float BrowLevel = 0.165f;
    private const float MouthLevel = -0.128f;
    private const float Stroke = 0.0125f;

    /// <summary>How far each patch floats above the one below it.</summary>
    private const float LayerGap = 0.0022f;

    private static readonly Color Ink = Color.Hex("#2a2033");
    private static readonly Color Tongue = Color.Hex("#ff6b7d");

    private readonly int _columns;
    private readonly int _rows;

    public FaceDrawing(FaceShape shape, Detail detail)
    {
        (_columns, _rows) = detail switch
        {
            Detail.Crowd => (4, 1),
            Detail.Normal => (6, 2),
            _ => (16, 4),
        };
        DrawEye(shape, -1, shape.LeftEye);
        DrawEye(shape, 1, shape.RightEye);
        DrawMouth(shape);
    }

    public List<Vector3> Positions { get; } = [];

    private List<PackedColor> Colors { get; } = [];

    private List<(int A, int B, int C)> Triangles { get; } = [];

    /// <param name="keepsHidden">Keeps the triangles that cover nothing now, for a blend shape to open.</param>
    public Mesh ToMesh(bool keepsHidden)
    {
        var mesh = new Mesh { Name = "Face" };
        mesh.Positions.Set(Positions);
        mesh.Normals.Set([.. Positions.Select(point => (point - Skeleton.HeadCentre).Normalized)]);
        mesh.Colors.Set(Colors);
        mesh.Triangles.Set([.. Triangles.Where(t => keepsHidden || Covers(t)).SelectMany(t => (int[])[t.A, t.B, t.C])]);
        return mesh;
    }

    private static float Round(float u) => MathF.Sqrt(MathF.Max(0, 1 - u * u));

    /// <summary>A line's thickness along it: even, with blunt ends.</summary>
    private static float Blunt(float u) => MathF.Sqrt(Round(u));

    private bool Covers((int A, int B, int C) t) =>
        Vector3.Cross(Positions[t.B] - Positions[t.A], Positions[t.C] - Positions[t.A]).LengthSquared() > 1e-14f;

    private void DrawEye(FaceShape shape, int side, float open)
    {
        float x = side * EyeSpread;
        float shut = Scalar.Clamp01(1 - open);
        float lid = shut * shut * (1 - shape.Crosses);
        float Level(float u) => EyeLevel + shut * shape.LidArch * (0.6f - u * u);
        float Opening(float u) => open * EyeHalfHeight * Round(u);
        Patch(Color.White, 1, x, EyeHalfWidth, u => (Level(u), Opening(u)));
        Patch(Ink, 2, x, EyeHalfWidth * 0.9f, u => (Level(u), lid * 1.2f * Stroke * Blunt(u)));

        float pupil = 0.056f * shape.Pupil;
        float pupilX = x - side * 0.012f;
        Patch(Ink, 3, pupilX, pupil, u => (Level(0), open * 1.2f * pupil * Round(u)));
        Patch(Color.White, 4, pupilX - 0.3f * pupil, 0.33f * pupil, u =>
            (Level(0) + open * 0.5f * pupil, open * 0.36f * pupil * Round(u)));

        float cross = 0.06f * shape.Crosses;
        Patch(Ink, 2, x, cross, u => (EyeLevel + u * cross, 0.36f * cross * Blunt(u)));
        Patch(Ink, 2, x, cross, u => (EyeLevel - u * cross, 0.36f * cross * Blunt(u)));

        const float BrowHalfWidth = 0.066f;
        float brow = BrowLevel + shape.BrowLift + 0.06f * side * shape.Slant;
        float slope = side * shape.BrowSlope * BrowHalfWidth;
        Patch(Ink, 5, x, BrowHalfWidth, u => (brow + slope * u - 0.012f * u * u, 1.15f * Stroke * Blunt(u)));
    }

    private void DrawMouth(FaceShape shape)
    {
        float x = 0.08f * shape.Slant;
        float width = shape.MouthWidth;
        float Lip(float u) => MouthLevel + 0.35f * shape.Gape + shape.Smile * (u * u - 0.4f) + shape.Slant * width * u;
        float Gape(float u) => shape.Gape * Round(u);
        Patch(Ink, 1, x, width, u => (Lip(u) - Gape(u) / 2, Gape(u) / 2 + Stroke * Blunt(u)));

        const float Inner = 0.86f;
        float Teeth(float u) => shape.Teeth * Gape(u) / 2;
        Patch(Color.White, 3, x, width * Inner, u => (Lip(u * Inner) - Teeth(u), Teeth(u)));

        float tongue = 0.19f * shape.Gape * (1 - shape.Teeth);
        Patch(Tongue, 2, x, width * 0.5f, u => (Lip(u * 0.3f) - shape.Gape + 1.15f * tongue, tongue * Round(u)));
    }

    /// <summary>Adds a patch, given its middle and half its height at each place across it, from -1 to 1.</summary>
    private void Patch(Color color, int layer, float x, float halfWidth, Func<float, (float Middle, float Half)> spanAt)
    {
        for (int column = 0; column <= _columns; column++)
        {
            // Columns crowd towards the ends, where an outline curves most.
            float u = -MathF.Cos(MathF.PI * column / _columns);
            var (middle, half) = spanAt(u);
            for (int row = 0; row <= _rows; row++)
            {
                int corner = Positions.Count;
                Positions.Add(OnHead(x + u * halfWidth, middle + half * (2f * row / _rows - 1), layer));
                Colors.Add(color);
                if (column > 0 && row > 0)
                    Triangles.AddRange(
                        (corner, corner - _rows - 1, corner - _rows - 2), (corner, corner - _rows - 2, corner - 1));
            }
        }
    }

    private Vector3 OnHead(float x, float y, int layer)
    {
        // Coarser patches sag more between their vertices, and need more room below them.
        Vector3 radii = Skeleton.HeadRadii + new Vector3((layer + 0.5f) * LayerGap * (_rows == 1 ? 3 : _rows == 2 ? 1.3f : 1));
        float depth = Round(new Vector2(x / radii.X, y / radii.Y).Length());
        return Skeleton.HeadCentre + new Vector3(x, y, depth * radii.Z);
    }
}
