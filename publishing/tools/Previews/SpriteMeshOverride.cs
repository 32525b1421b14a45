/// <summary>Debug buttons that outline a sprite's triangles and replace them.</summary>
public class SpriteMeshOverride : Component
{
    private const float OutlineSeconds = 100;
    private const float ShiftPixels = 5;

    private static readonly Rect PinwheelButton = new(10, 100, 200, 30);

    public Rect buttonPos1 = new(10, 10, 200, 30);
    public Rect buttonPos2 = new(10, 50, 200, 30);

    private SpriteRenderer _spriteRenderer = null!;
    /// <summary>
    /// Three corners for each triangle, copied when the button is pressed. A later change of
    /// geometry does not show until the next press.
    /// </summary>
    private Vector3[] _outlinedCorners = [];
    private float _outlineEnd;

    private Sprite Sprite => _spriteRenderer.Sprite!;

    /// <summary>Logs the sprite's measures and geometry.</summary>
    public void Mesh() => Log.Info(
        $"{Sprite.Bounds}, {Sprite.Rect} of {Sprite.Texture.Width}x{Sprite.Texture.Height}, "
        + $"vertices {string.Join(' ', Sprite.Mesh.Positions.ToArray())}, "
        + $"triangles {string.Join(' ', Sprite.Mesh.AllTriangles())}",
        this);

    protected override void WhenStarted() => _spriteRenderer = Owner.Require<SpriteRenderer>();

    protected override void EachFrame()
    {
        if (DebugOverlay.Button(buttonPos1, "Draw Debug"))
            Outline();
        if (DebugOverlay.Button(buttonPos2, "Perform OverrideGeometry"))
            ShiftThirdVertex();
        if (DebugOverlay.Button(PinwheelButton, "Pat3"))
            MakePinwheel();
    }

    protected override void WhenDrawingGizmos()
    {
        Gizmos.Color = Color.Red;
        for (var i = 0; Clock.Now < _outlineEnd && i < _outlinedCorners.Length; i++)
            Gizmos.Line(_outlinedCorners[i], _outlinedCorners[i % 3 == 2 ? i - 2 : i + 1]);
    }

    private void Outline() => (_outlinedCorners, _outlineEnd) =
        (Array.ConvertAll(Sprite.Mesh.AllTriangles(), index => Sprite.Mesh.Positions[index]), Clock.Now + OutlineSeconds);

    /// <summary>
    /// Reads the third vertex without a check, so the mesh must have at least three.
    /// </summary>
    private void ShiftThirdVertex()
    {
        var size = Sprite.Rect.Size;
        // Mesh positions are in units around the pivot, so they are scaled to pixels and moved by
        // the pivot's share of the size. In a 100x100 sprite with its pivot at (0.5, 0.5), the
        // vertex (0, 0) becomes (50, 50).
        var pixels = Array.ConvertAll(Sprite.Mesh.Positions.ToArray(),
            vertex => Vector2.Clamp(vertex.XY * Sprite.PixelsPerUnit + Sprite.Pivot * size, Vector2.Zero, size));
        // Wraps to the left edge instead of leaving the rect: at width 100, an x of 93 becomes 98,
        // but 97 becomes 0.
        pixels[2].X = pixels[2].X + ShiftPixels <= size.X ? pixels[2].X + ShiftPixels : 0;
        Sprite.SetGeometry(pixels, Sprite.Mesh.AllTriangles());
    }

    private void MakePinwheel()
    {
        var (centre, vertices) = (Sprite.Rect.Size / 2, new List<Vector2>());
        // Each triangle joins the centre, the middle of one side and the next corner clockwise.
        // For a 100x60 sprite, Up gives (50, 30), (50, 60) and (100, 60).
        foreach (var side in new[] { Vector2.Up, Vector2.Right, Vector2.Down, Vector2.Left })
            vertices.AddRange(centre, centre + side * centre, centre + (side + new Vector2(side.Y, -side.X)) * centre);
        // No vertices are shared, so the indices simply count from 0 to 11.
        Sprite.SetGeometry([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }
}
