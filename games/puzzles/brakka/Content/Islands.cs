namespace Vantorel.Games.Brakka;

/// <summary>The hexagonal islands, whose tops lie at height 0 with a corner towards the camera.</summary>
internal static class Islands
{
    /// <summary>From side to side, which is also how far away the next island waits.</summary>
    public const float Width = 17.5f;

    /// <summary>From corner to corner.</summary>
    public const float Length = 20.2f;

    public const float PictureSize = 13;

    /// <summary>The side of the square in the middle that shows the mower's stripes.</summary>
    public const float LawnSize = 12.5f;

    public const float SeaLevel = -2.7f;

    private const float Depth = 4;
    private const float TurfDepth = 0.6f;
    private const float PathWidth = 2.8f;
    private const float BareRim = 0.55f;
    private const int BedPixels = 96;
    private const int VergeProbes = 12;

    public static Material PictureMaterial() => new(Shader.Lit) { Blending = Blending.Transparent, Gloss = 0 };

    /// <summary>The game reads an island's size from its scale. The model undoes that, to be built in units.</summary>
    public static SceneObject Hexagon(Theme world, Material ground, Material picture) =>
        Template("Island").Scaled(Length, 1, Length).With(Node("Model").Scaled(1 / Length, 1, 1 / Length).With(
            Node("Turf").At(0, -TurfDepth / 2, 0).Turned(pitch: 90).With(Look(Stock.Of(static () => Slab(0, TurfDepth)), ground)),
            Node("Cliff").With(Look(Stock.Of(world.Rock, static rock => Cliff(rock)))),
            Node("Picture").At(0, 0.02f, 0).With(Look(Shapes.Plane(PictureSize, PictureSize), picture))));

    /// <summary>Foam and shallows around an island's foot.</summary>
    public static SceneObject Surf(Theme world) =>
        Node("Surf").With(FlatLook(Stock.Of(world.Water, static water => Shallows(water)), Color.White));

    /// <summary>Water that flies from the rim of a rising island, whose scale spreads it.</summary>
    public static SceneObject Spray() => Node("Spray").At(0, -0.6f, 0).With(new ParticleSystem
    {
        PlaysWhenEnabled = false, Rate = 260, Shape = EmitterShape.Circle(0.48f, rimOnly: true).Pointing(Vector3.Up),
        StartLifetime = (0.6f, 1), StartSpeed = (0.5f, 2), StartSize = (0.5f, 1.2f), Gravity = -2,
    });

    /// <summary>Where flowers grow: all over the island, but for its rim, the way in, and the shape with its verge.</summary>
    public static Sprite FlowerBeds(Garden garden) => Stock.Of(garden, static garden =>
    {
        var picture = garden.Picture.Texture;
        var beds = Texture.Paint(BedPixels, BedPixels, uv =>
            IsBed((uv - new Vector2(0.5f)) * Length, picture, garden.Verge) ? Color.White : Color.Clear);
        return new Sprite(beds) { PixelsPerUnit = BedPixels / Length };
    });

    private static bool IsBed(Vector2 point, Texture picture, float verge)
    {
        var folded = Vector2.Abs(point);
        var isOnRim = MathF.Max(folded.X, Vector2.Dot(folded, Vector2.Right.Rotated(60))) > Width / 2 - BareRim;
        var isOnPath = point.Y < 0 && folded.X < PathWidth / 2;
        if (isOnRim || isOnPath || IsSolid(picture, point))
            return false;
        for (var probe = 0; probe < VergeProbes; probe++)
        {
            if (IsSolid(picture, point + Vector2.Right.Rotated(probe * 360f / VergeProbes) * verge))
                return false;
        }
        return true;
    }

    private static bool IsSolid(Texture picture, Vector2 point)
    {
        var uv = point / PictureSize + new Vector2(0.5f);
        return Rect.Unit.Contains(uv) && picture[(int)(uv.X * (picture.Width - 1)), (int)(uv.Y * (picture.Height - 1))].A > 0;
    }

    private static Mesh Slab(float overhang, float thickness) => Shapes.Extrude(
        Outlines.Rounded(Outlines.Polygon(6, Length / 2 + overhang), 0.9f), thickness, bevel: MathF.Min(thickness / 3, 0.2f));

    private static Mesh Shallows(Color water) => new Model("Shallows")
        .Add(Slab(1.3f, 0.1f), water.Lighter(0.35f)).Turned(90, 0, 0).At(0, SeaLevel, 0)
        .Add(Slab(0.25f, 0.1f), water.Lighter(0.85f)).Turned(90, 0, 0).At(0, SeaLevel + 0.05f, 0)
        .Build();

    private static Mesh Cliff(Color rock) => new Model("Cliff")
        .Add(Slab(-0.3f, Depth), rock).Striped(rock.Darker(0.12f), Vector3.Forward, 3)
        .Turned(90, 0, 0).At(0, -Depth / 2 - 0.2f, 0)
        .Add(Shapes.Cylinder(0.5f, 0.1f, 0.04f, sides: 7), rock.Lighter(0.45f)).Scaled(1.25f, 1, 0.8f).At(0.1f, 0, -8.9f)
        .InRow(3, new Vector3(-0.1f, 0, 1.05f))
        .Build();
}
