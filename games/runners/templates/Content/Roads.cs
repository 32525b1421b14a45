namespace Vantorel.Games;

/// <summary>What a <see cref="Course"/> looks like: a causeway with striped kerbs, and the world around it.</summary>
public static class Roads
{
    /// <summary>How far the ground or the sea lies below the road's start.</summary>
    public const float GroundDepth = 1.1f;

    /// <summary>Units of deck before the start, under the camera.</summary>
    public const float LeadIn = 15f;

    private const float SliceLength = 1.25f;
    private const int SlicesPerBand = 2;
    private const float KerbWidth = 0.38f;
    private const float KerbHeight = 0.14f;
    private const float KerbBevel = 0.08f;
    private const float KerbDepth = 0.3f;
    private const float SceneryMargin = 3f;
    private const float SceneryStep = 6f;

    /// <summary>The contents of a level's template: the path, its deck and the scenery, which brings the theme with it.</summary>
    /// <param name="runOut">Units of deck beyond the path's end.</param>
    /// <param name="clearing">More ground to keep free of scenery.</param>
    public static IAttachable World(
        Course course, Theme theme, float width, float runOut, bool isAtSea = false, PlayArea? clearing = null)
    {
        var stations = Scalar.CeilToInt((course.Length + runOut) / SceneryStep) + 1;
        var area = PlayArea.Road(
            width + SceneryMargin, Enumerable.Range(0, stations).Select(i => course.PoseAt(i * SceneryStep).Position));
        area = clearing is null ? area : area + clearing;
        var scenery = isAtSea ? Scenery.Sea(theme, area, seed: stations) : Scenery.Land(theme, area, seed: stations);
        return Bundle(course.ToPath(), Deck(course, theme, width, runOut), scenery.At(0f, -GroundDepth, 0f));
    }

    /// <summary>The road alone, with its kerbs outside its width and walls down to the ground.</summary>
    public static SceneObject Deck(Course course, Theme theme, float width, float runOut)
    {
        var deck = new DeckBuilder();
        var length = LeadIn + course.Length + runOut;
        var slices = Scalar.CeilToInt(length / SliceLength);
        var near = Section(course, -LeadIn, width);
        for (var slice = 0; slice < slices; slice++)
        {
            var far = Section(course, length * (slice + 1) / slices - LeadIn, width);
            var isEven = slice / SlicesPerBand % 2 == 0;
            var (kerb, road) = isEven ? (theme.Accent, theme.Road) : (Color.White, Surfaces.BandOf(theme.Road));
            Color[] strips = [theme.Rock, kerb, kerb, kerb, kerb, road, kerb, kerb, kerb, kerb, theme.Rock];
            for (var i = 0; i < strips.Length; i++)
                deck.AddQuad(near[i], far[i], far[i + 1], near[i + 1], strips[i]);
            near = far;
        }
        deck.AddQuad(near[^1], near[^2], near[1], near[0], theme.Rock);
        return Node(nameof(Deck)).With(Look(deck.Build()));
    }

    /// <summary>A chequered line between two flags. It has no banner, which a camera above the road would fly through.</summary>
    public static SceneObject Finish(Theme theme, float width) => Props.FinishLine(width).With(
        Repeat(2, side => Props.Flag(theme.Accent).At((side - 0.5f) * (width + KerbWidth), 0f, 0f)));

    /// <summary>A round place for a road to end in. It lies just below the deck, so that the two can overlap.</summary>
    public static SceneObject Plaza(Theme theme, float radius) => Node(nameof(Plaza)).With(
        Props.Island(theme, radius, top: theme.Accent, sides: 32).At(0f, -0.03f, 0f),
        Node("Floor").At(0f, -0.015f, 0f).With(Look(Shapes.Circle(radius - KerbWidth), theme.Road)));

    /// <summary>Stands a thing on a course, facing along it.</summary>
    public static SceneObject On(this SceneObject thing, Course course, float distance, float x = 0f)
    {
        var (position, rotation) = course.PoseAt(distance, x);
        return thing.At(position).Turned(rotation);
    }

    /// <summary>The outline across the road, from the foot of its left wall to the foot of its right.</summary>
    private static Vector3[] Section(Course course, float distance, float width)
    {
        var (centre, rotation) = course.PoseAt(distance);
        var (inner, outer) = (width / 2f, width / 2f + KerbWidth);
        Vector3[] right =
        [
            new(inner, 0f, 0f), new(inner + KerbBevel, KerbHeight, 0f), new(outer - KerbBevel, KerbHeight, 0f),
            new(outer, KerbHeight - KerbBevel, 0f), new(outer, -KerbDepth, 0f),
        ];
        var top = right.Reverse().Select(point => point.WithX(-point.X)).Concat(right)
            .Select(point => centre + rotation * point).ToList();
        return [top[0].WithY(-2f * GroundDepth), .. top, top[^1].WithY(-2f * GroundDepth)];
    }

    private sealed class DeckBuilder
    {
        private readonly List<Vector3> _positions = [];
        private readonly List<PackedColor> _colors = [];
        private readonly List<int> _triangles = [];

        /// <summary>The corners run clockwise. They are not shared, so that the colours meet in crisp lines.</summary>
        public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, PackedColor color)
        {
            var first = _positions.Count;
            _positions.AddRange(a, b, c, d);
            _colors.AddRange(color, color, color, color);
            _triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        public Mesh Build()
        {
            var mesh = new Mesh { Name = nameof(Deck) };
            mesh.Positions.Set(_positions);
            mesh.Colors.Set(_colors);
            mesh.Triangles.Set(_triangles);
            mesh.RecalculateNormals();
            return mesh;
        }
    }
}
