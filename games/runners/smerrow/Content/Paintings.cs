using System.Text.RegularExpressions;

namespace Vantorel.Games.Smerrow;

/// <summary>
/// The pictures of Resources/Paintings. Each shows as a pencil sketch, over which its pieces appear: splats that are cut
/// from the finished picture.
/// </summary>
internal static partial class Paintings
{
    /// <summary>Units along a side of the square canvas.</summary>
    public const float Side = 7;

    private const int SplatCorners = 48;

    /// <summary>Cells from a splat's middle to its sides: over a half, so that no seam shows.</summary>
    private const float SplatReach = 0.6f;

    /// <summary>Saves go by the order and the numbers of pieces, so add to the end, up to ten.</summary>
    private static readonly (string Name, int PiecesAcross, int BrushesForTheMiddle)[] Pictures =
        [("sailboat", 7, 1), ("cat", 8, 2), ("balloon", 8, 2), ("rocket", 9, 2)];

    private static readonly Cue Strike = new(Sounds.Splash, Bursts.Halo(size: 0.8f)) { Volume = 0.5f, Shake = Cue.Nudge / 2 };

    private static readonly Cue PieceDone = new(Sounds.Pop, Bursts.Sparkle(Color.White))
    {
        Climbs = true, Offset = Vector3.Forward * -0.4f,
    };

    public static SceneObject Gallery()
    {
        var splash = Splash();
        var paintings = Pictures.Select(it => Painting(it.Name, it.PiecesAcross, it.BrushesForTheMiddle, splash)).ToList();
        var controller = new SmerrowPaintingController { Paintings = paintings };
        controller.SetIndexes();
        return Node("Paintings").With(controller, Bundle(paintings.Select(painting => painting.Owner)));
    }

    /// <summary>The first picture with some of its pieces in place.</summary>
    public static SceneObject Sample(Func<int, bool> isPainted)
    {
        var (name, across, _) = Pictures[0];
        return Sketch(name).With(Repeat(across * across, index => isPainted(index) ? Splat(name, across, index) : null));
    }

    private static SmerrowPainting Painting(string name, int across, int brushesForTheMiddle, ParticleSystemEmit splash)
    {
        var painting = new SmerrowPainting
        {
            PaintingSprite = Sketch(name), SplashEmit = splash, OnBrushHitPanel = { Strike.Play },
        };
        var node = Node(name).Inactive().With(
            painting,

            // Deep and wide enough that a stroke never leaves it and counts again.
            new BoxCollider { Size = new(Side + 4, Side + 4, 1), IsTrigger = true },
            Cues.Celebrate.On(painting.OnPaintingFinished),
            painting.PaintingSprite);
        for (var index = 0; index < across * across; index++)
        {
            var splat = Splat(name, across, index).Inactive();
            var isInTheMiddle = splat.Transform.LocalPosition.Length() < Side / 4;
            var piece = new SmerrowPaintingPiece { NeededAmount = isInTheMiddle ? brushesForTheMiddle : 1 };
            piece.OnPieceDone.Bind(splat.Transform, Spread);
            painting.PaintingPieces.Add(piece);
            node.With(splat.With(piece, PieceDone.On(piece.OnPieceDone)));
        }
        return painting;
    }

    private static void Spread(Transform splat)
    {
        splat.LocalScale = new Vector3(0.2f);
        splat.TweenScale(1, 0.3f).Eased(Ease.OutCubic);
    }

    private static SceneObject Sketch(string name) => Node("Sketch").With(new SpriteRenderer
    {
        Sprite = Stock.Of(name, static name => OnCanvas(
            Fill().Replace(Svg(name), """fill="#fffaf2" stroke="#aaa6c4" stroke-width="0.55" stroke-linejoin="round" """))),
    });

    private static SceneObject Splat(string name, int across, int index)
    {
        var sprite = Stock.Of((name, across, index), static it => CutSplat(it.name, it.across, it.index));
        return Node("Splat").At(((sprite.Pivot - new Vector2(0.5f)) * Side).XY0.WithZ(-0.02f))
            .With(new SpriteRenderer { Sprite = sprite, SortingOrder = 1 });
    }

    /// <summary>A cell of a grid that one ripple bends as a whole, so that neighbours fit together.</summary>
    private static Sprite CutSplat(string name, int across, int index)
    {
        var picture = Stock.Of(name, static name => OnCanvas(Svg(name)));
        var centre = new Vector2(index % across + 0.5f, index / across + 0.5f);
        List<Vector2> points = [Rippled(centre, across)];
        List<int> triangles = [];
        for (var corner = 0; corner < SplatCorners; corner++)
        {
            var angle = -MathF.Tau * corner / SplatCorners;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var toEdge = SplatReach / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
            points.Add(Rippled(centre + toEdge * direction, across));
            triangles.AddRange([0, 1 + corner, 1 + (corner + 1) % SplatCorners]);
        }
        var splat = picture.With(pivot: centre / across);
        splat.SetGeometry([.. points.Select(point => point * picture.Rect.Width)], [.. triangles]);
        return splat;
    }

    /// <summary>From cells to shares of the canvas. The ripple dies away towards the frame.</summary>
    private static Vector2 Rippled(Vector2 point, int across)
    {
        var strength = Vector2.Clamp(Vector2.Min(point, new Vector2(across) - point), default, Vector2.One);
        var ripple = new Vector2(Wave(point.Y, point.X), Wave(point.X, point.Y + 1));
        return Vector2.Clamp((point + strength * ripple) / across, default, Vector2.One);

        // Any steeper, and the grid folds over itself and tears.
        static float Wave(float along, float aside) =>
            0.15f * MathF.Sin(2.3f * along + aside) + 0.05f * MathF.Sin(7 * along + aside);
    }

    private static string Svg(string name) => Resources.LoadText($"Paintings/{name}")!;

    private static Sprite OnCanvas(string svg)
    {
        var sprite = Sprite.FromSvg(svg);
        return sprite.With(pixelsPerUnit: sprite.Rect.Width / Side);
    }

    private static ParticleSystemEmit Splash()
    {
        Template("Splash").With(
            new ParticleSystem
            {
                Mesh = Shapes.Sphere(sides: 8), Material = SharedMaterials.Unlit(Color.White), CastsShadows = false,
                Shape = EmitterShape.Cone(70, 0.1f).Pointing(-Vector3.Forward), StartLifetime = (0.4f, 0.7f), StartSpeed = (2, 5),
                StartSize = (0.14f, 0.32f), Gravity = 12, SizeOverLife = Curve.Lines((0.6f, 1), (1, 0)),
            },
            new ParticleSystemEmit { AddToDictionary = false, DefaultEmitCount = 9 }.As(out var drops),
            Node("Ring").At(0, 0, -0.2f).With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Ring, StartLifetime = 0.35f, StartSpeed = 0, StartSize = 1.6f, SortingOrder = 2,
                    SizeOverLife = Curve.EaseOut(0.2f), ColorOverLife = new Gradient(Color.White, Color.White.WithAlpha(0)),
                },
                new ParticleSystemEmit { AddToDictionary = false, DefaultEmitCount = 1 }));
        return drops;
    }

    [GeneratedRegex("fill=\"[^\"]*\"")]
    private static partial Regex Fill();
}
