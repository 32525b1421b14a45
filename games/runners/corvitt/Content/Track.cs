namespace Vantorel.Games.Corvitt;

/// <summary>
/// A level, told from the start to the finish. Words that put things on the road put them on the stretch that was added last.
/// Offsets are units to the right of the road's middle.
/// </summary>
internal sealed class Track(Theme theme)
{
    public const float Left = -1;
    public const float Right = 1;

    /// <summary>From kerb's edge to kerb's edge: all that can be run on.</summary>
    public const float Width = 6;

    public const float DeckWidth = 5.3f;
    public const float SeaLevel = -0.7f;

    /// <summary>The offset at which rivals round a corner.</summary>
    public const float Apex = 2.25f;

    private const float FeatherSpacing = 1.7f;
    private const float CornerRadius = 6;
    private const float ShortcutWidth = 2;
    private const float HomeStraight = 10;
    private const float BandLength = 2.5f;

    /// <summary>The rivals' start slots, as (offset, distance). The player starts behind them all.</summary>
    private static readonly Vector2[] Grid = [new(2.1f, 4), new(-2.1f, 4), new(2.1f, 2), new(-2.1f, 2)];

    private readonly Course _course = new();
    private readonly List<SceneObject> _things = [];
    private readonly List<SceneObject> _shortcuts = [];
    private float _stretchStart;

    public Track Straight(float length) => Stretch(course => course.Straight(length));

    /// <param name="degrees">Positive to the right.</param>
    public Track Bend(float degrees, float radius = 16) => Stretch(course => course.Bend(degrees, radius));

    /// <summary>
    /// The road swings out to one side and comes back in line, so that flying straight on cuts it short. The hairpin at its far
    /// end counts as the last stretch.
    /// </summary>
    /// <param name="reach">Units of straight road on the way out, and again on the way back.</param>
    /// <param name="radius">Of the hairpin. At 5.5 the gap takes four feathers, and almost one more for each unit.</param>
    public Track Detour(float side, float reach, float radius = 5.5f, int feathersAtApex = 0)
    {
        var (entry, heading) = _course.PoseAt(_course.Length);
        Bend(90 * side, CornerRadius).Straight(reach).Bend(-180 * side, radius)
            .Feathers(feathersAtApex, -side * Apex, spacing: 2.6f)
            .Straight(reach).Bend(90 * side, CornerRadius);

        // It lies a little towards the hairpin, where the gap is narrower.
        var middle = (entry + _course.End) / 2 + heading * Vector3.Right * (side * ShortcutWidth / 2);
        _shortcuts.Add(Node("Shortcut", layer: CorvittLayers.Shortcut).At(middle).Turned(heading)
            .Scaled(ShortcutWidth, 1, Vector3.Distance(entry, _course.End)).With(Look(Shapes.Plane())));
        return this;
    }

    /// <summary>A row in the middle of the stretch's length.</summary>
    public Track Feathers(int count, float offset = 0, float spacing = FeatherSpacing)
    {
        for (var i = 0; i < count; i++)
            _things.Add(Pieces.Feather().On(_course, Along(0.5f) + (i - (count - 1) / 2f) * spacing, offset));
        return this;
    }

    /// <param name="share">How far along the stretch it stands, from 0 to 1.</param>
    public Track Vent(float offset, float share = 0.5f)
    {
        _things.Add(Pieces.Vent().On(_course, Along(share), offset));
        return this;
    }

    /// <summary>Ends the road at the gate and makes the level's template.</summary>
    /// <param name="rivalSpeeds">One for each rival, in units a second.</param>
    public SceneObject RacedAt(params float[] rivalSpeeds)
    {
        var line = _course.Length + HomeStraight;
        _course.Straight(HomeStraight + Pieces.GardenDistance);
        List<SceneObject> rivals = [.. rivalSpeeds.Select((speed, i) => Racers.Rival(i, speed))];
        var marks = Node("Marks");
        return Template(theme.Name).With(
            Road(out var generator), Sea(), Bundle(_things), Bundle(_shortcuts), marks,
            Pieces.Finish(theme).On(_course, line),
            Racers.Player().As(out var player), Bundle(rivals),
            new CorvittLevelGeneration { Generator = generator, AIShortcuts = _shortcuts, Player = player, AIList = rivals },
            new CorvittStartPosition
            {
                PlayerTransform = Mark(0.5f),
                AITransforms = [.. Grid.Take(rivals.Count).Select(slot => Mark(slot.Y, slot.X))],
                AITransforms_end = [.. Grid.Take(rivals.Count).Select(slot => Mark(line + slot.Y + 1, slot.X * slot.Y / 4))],
                WinTriggerPosition = Mark(line),
                InsideGatePoint = Mark(_course.Length),
            });

        Transform Mark(float distance, float offset = 0)
        {
            marks.With(Node(nameof(Mark)).On(_course, distance, offset).As(out var mark));
            return mark.Transform;
        }
    }

    private Track Stretch(Action<Course> extend)
    {
        _stretchStart = _course.Length;
        extend(_course);
        return this;
    }

    private float Along(float share) => Scalar.Mix(_stretchStart, _course.Length, share);

    /// <summary>The generated surface is what is run on and baked. The deck beneath it adds kerbs, walls and a lead-in.</summary>
    private IAttachable Road(out BezierSegment3DMeshGenerator generator)
    {
        var path = _course.ToPath().AllOnLayer(CorvittLayers.Road).With(new MeshCollider().As(out var ground))
            .Holding(out generator);
        (generator.Width, generator.MeshCollider) = (Width, ground);
        var surface = generator.MeshFilter;
        (surface.Enabled, surface.CastsShadows, surface.Material) = (true, false, Paving());
        return Bundle(
            path,
            Roads.Deck(_course, theme, DeckWidth, runOut: 0).At(0, -0.02f, 0),
            Node("Lead-in", layer: CorvittLayers.Road).At(0, 0, -Roads.LeadIn / 2)
                .With(new MeshCollider { Mesh = Shapes.Plane(Width, Roads.LeadIn) }));
    }

    private Material Paving() => Stock.Of(theme.Road, static color =>
    {
        var bands = Texture.Paint(128, 2, uv => uv.X < 0.5f ? color : Surfaces.BandOf(color));
        (bands.HasMipmaps, bands.Filter) = (true, TextureFilter.Trilinear);
        return new Material(Shader.Lit) { Texture = bands, TextureScale = new(0.5f / BandLength, 1), Gloss = 0 };
    });

    /// <summary>Islands, sky and horizon. The water is the scene's, which shifts during flight.</summary>
    private SceneObject Sea()
    {
        const float Step = 5;
        var points = Enumerable.Range(0, (int)(_course.Length / Step) + 1).Select(i => _course.PoseAt(i * Step).Position);

        // Islands keep well away, since they cannot be landed on, and their shallows are white to suit both water and lava.
        var sea = Scenery.Sea(theme with { Water = Color.White }, PlayArea.Road(4 * Width, points), seed: _things.Count);
        sea.At(0, SeaLevel, 0).Require<Atmosphere>().Theme = theme;
        sea.Require<EndlessPlane>().Enabled = false;
        return sea;
    }
}
