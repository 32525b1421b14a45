/*
 * Exhibits line renderers, trails and sprites in a grid. The line exhibits go through one helper,
 * Through, which samples a function of 0 to 1 into points, so a shape is written as a formula. The
 * trails share a comet that is carried round by its turning parent, and the sprites come from
 * inline SVG, from raw pixels or from SVG with replaced geometry.
 */
namespace Vantorel.Playtest;

public sealed class LinesGallery : Gallery
{
    /// <summary>
    /// The drawing is 32 units wide shown at 160 pixels. BittenSmiley gives its corners in those
    /// 160 pixels, so a change of size must be made there too.
    /// </summary>
    private const string Smiley = """
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 32 32">
          <circle cx="16" cy="16" r="15" fill="#ffc928"/>
          <circle cx="11" cy="12" r="2"/><circle cx="21" cy="12" r="3"/>
          <path d="M9 19Q16 28 23 19" fill="none" stroke="#000" stroke-width="2" stroke-linecap="round"/>
        </svg>
        """;

    private static readonly Color Blue = Color.Hex("#2f8cf5");
    private static readonly Color Pink = Color.Hex("#f5488f");
    private static readonly Color Gold = Color.Hex("#ffb31f");

    public override string Description => "Lines, trails and sprites.";

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 20, -21), target: new(0, 0.3f, -0.4f), fieldOfView: 32),
        Grid(2, 3.4f,
            Node("Width and gradient").With(Spiral()),
            Node("Closed, level").At(0, 0.02f, 0).With(Frame()),
            Node("Tiled").With(Dashes()),
            Node("Trail").With(Motion.Turning(300), Comet()),
            Node("Broken trail").With(Motion.Turning(200), Comet().With(Motion.Of(Stutter))),
            Node("SVG sprite").With(new SpriteRenderer { Sprite = Sprite.FromSvg(Smiley).With(pivot: new(0.5f, 0)) }),
            Node("Pixel sprite").At(0, 0.8f, 0).With(new SpriteRenderer { Sprite = Chequers() }),
            Node("Own geometry").At(0, 0.8f, 0).With(new SpriteRenderer { Sprite = BittenSmiley() })),
    ];

    /// <summary>
    /// Turns 900 degrees, two and a half rounds, while the radius shrinks from 1 to 0.3 and the
    /// height climbs from 0.2 to 2.2.
    /// </summary>
    private static LineRenderer Spiral() => Through(
        new() { Width = 0.3f, WidthCurve = Curve.Linear(1, 0.2f), Gradient = new(Blue, Pink, Gold), HasRoundEnds = true },
        60, along => (Vector2.Right.Rotated(900 * along) * (1 - 0.7f * along)).X0Y.WithY(0.2f + 2 * along));

    /// <summary>
    /// Six samples lie 72 degrees apart, and the last falls on the first, so the line closes into a
    /// pentagon without a separate closing flag.
    /// </summary>
    private static LineRenderer Frame() => Through(
        new() { Width = 0.2f, StartColor = Pink, EndColor = Pink, Facing = RibbonFacing.Up },
        6, along => Vector2.Up.Rotated(360 * along).X0Y);

    /// <summary>
    /// The texture is opaque over about its first 60 percent and clear after that, and it repeats
    /// every 0.35 along the line, which makes the dashes. Blending must be transparent for the gaps
    /// to show. The path is an arch from x -1.2 to 1.2 that peaks at 6 * 0.5 * 0.5 = 1.5.
    /// </summary>
    private static LineRenderer Dashes()
    {
        var dashed = Material.Unlit(Blue);
        dashed.Blending = Blending.Transparent;
        dashed.Texture = Texture.Paint(16, 1, uv => Color.White.WithAlpha(uv.X < 0.6f ? 1 : 0));
        return Through(
            new() { Material = dashed, TileLength = 0.35f },
            24, along => new Vector3(2.4f * along - 1.2f, 6 * along * (1 - along), 0));
    }

    /// <summary>
    /// Fills the given line and returns it. Both ends are sampled, as index / (count - 1) runs from
    /// 0 to 1, so count must be at least 2: with 1 the division is 0 / 0 and gives NaN.
    /// </summary>
    private static LineRenderer Through(LineRenderer line, int count, Func<float, Vector3> pointAt)
    {
        line.UsesWorldSpace = false;
        line.Points.AddRange(Enumerable.Range(0, count).Select(index => pointAt(index / (count - 1f))));
        return line;
    }

    /// <summary>
    /// Set 1 away from its parent's centre, so that a turning parent sweeps it round a circle and
    /// the trail has a path to draw.
    /// </summary>
    private static SceneObject Comet() => Node("Comet").At(1, 0.5f, 0).With(
        Look(Shapes.Sphere(0.2f), Blue),
        new TrailRenderer { Lifetime = 1, Width = 0.35f, WidthCurve = Curve.Linear(1, 0.1f), Gradient = new(Blue, Pink) });

    /// <summary>
    /// Emits for the first 0.15 of every 0.25 seconds: at 0.30 the remainder is 0.05 and the trail
    /// is on, at 0.45 it is 0.20 and off.
    /// </summary>
    private static void Stutter(SceneObject comet, float seconds) =>
        comet.Require<TrailRenderer>().IsEmitting = seconds % 0.25f < 0.15f;

    /// <summary>
    /// Two pixels at 1.3 per unit make a sprite about 1.54 units wide. Point filtering keeps the
    /// four colours from blurring into one another.
    /// </summary>
    private static Sprite Chequers()
    {
        var sprite = Sprite.FromPixels(2, 2, [Blue, Gold, Pink, Color.White]).With(pixelsPerUnit: 1.3f);
        sprite.Texture.Filter = TextureFilter.Point;
        return sprite;
    }

    private static Sprite BittenSmiley()
    {
        var sprite = Sprite.FromSvg(Smiley);
        // Corner 0 is the centre and three triangles fan out from it. The fourth, between corners
        // 4 and 1 along x 160, is left out, which is the bite.
        sprite.SetGeometry([new(80, 80), new(160, 0), new(0, 0), new(0, 160), new(160, 160)], [0, 1, 2, 0, 2, 3, 0, 3, 4]);
        return sprite;
    }
}
