namespace Vantorel.Playtest;

/// <summary>
/// A scene that puts library pieces on screen. Every subclass is found by itself: <c>ImageEffectsGallery</c> opens with
/// <c>show image-effects</c>, and the tests run it headless.
/// </summary>
public abstract class Gallery
{
    /// <summary>Rows stand further apart than columns, because the camera sees them foreshortened.</summary>
    private const float RowStretch = 1.35f;

    private static readonly Color GroundColor = Color.Hex("#c9d3dc");

    public string Name => Discovery.NameOf(this, nameof(Gallery));

    /// <summary>One line for the list of galleries.</summary>
    public abstract string Description { get; }

    /// <summary>The moments at which <c>--shots</c> takes pictures, in rising order.</summary>
    public virtual IReadOnlyList<float> ShotSeconds => [2];

    public SceneDefinition Definition => new(Name, Build);

    public static List<Gallery> All() => Discovery.CreateAll<Gallery>();

    /// <summary>The roots of the scene.</summary>
    protected abstract IEnumerable<SceneObject> Build();

    /// <summary>A camera, the sun, and ground at height 0 out to the horizon.</summary>
    protected static SceneObject Stage(Vector3 eye, Vector3 target, float fieldOfView = 50) => Node("Stage").With(
        Node("Camera", Camera.MainTag).At(eye).Turned(Quaternion.Facing(target - eye))
            .With(new Camera { FieldOfView = fieldOfView }),
        Sun(),
        Node("Ground").With(Look(Shapes.Plane(1000, 1000), GroundColor)));

    /// <summary>Stands things on the ground in rows around the origin, from the far left, each captioned with its name.</summary>
    protected static SceneObject Grid(int columns, float spacing, params SceneObject[] exhibits)
    {
        var rowSpacing = spacing * RowStretch;
        var middle = new Vector2(columns - 1, (exhibits.Length - 1) / columns) / 2;
        return Node("Exhibits").With(Repeat(exhibits.Length, index =>
            Node("Stand").At((index % columns - middle.X) * spacing, 0, (middle.Y - index / columns) * rowSpacing).With(
                exhibits[index],
                WorldLabel(exhibits[index].Name, spacing / 11, Color.Hex("#4a4458"))
                    .At(0, 0.02f, -0.4f * spacing).Turned(pitch: 90))));
    }
}
