namespace Vantorel.Games.Tridle;

/// <summary>Lays a level out from its start to its finish, one line of three lanes at a time.</summary>
/// <param name="spacing">Units from one line to the next; the block runs 3 a second.</param>
internal sealed class Track(float spacing)
{
    public const float Lane = 0.8f;
    public const float Width = 3 * Lane;

    /// <summary>The kit's things are made for people 1.8 tall.</summary>
    public const float KitScale = 0.4f;

    /// <summary>The floor is below the lowest bob, so that a landed head bobs again and a running one never touches it.</summary>
    private const float FloorDepth = 0.04f;

    private const float RampToWall = 1.3f;
    private const float JumpLength = 2.5f;

    private readonly SceneObject _level = Template("Level");
    private float _z = 7;

    public Track Line(SceneObject? left, SceneObject? middle, SceneObject? right) =>
        Next(Node("Line").With(left?.At(-Lane, 0, 0), middle, right?.At(Lane, 0, 0)));

    public Track Gates(SceneObject left, SceneObject right) => Next(Pieces.GatePair(left, right));

    /// <summary>A line with a ramp in it, and behind that a wall right across the track.</summary>
    public Track Leap(SceneObject? left, SceneObject? middle, SceneObject? right)
    {
        _level.With(Pieces.Wall(Width).At(0, 0, _z + RampToWall));
        Line(left, middle, right);
        _z += JumpLength;
        return this;
    }

    public SceneObject Finish() => _level.With(
        Node("Floor").At(0, -FloorDepth - 1, _z / 2).With(new BoxCollider { Size = new(20, 2, _z + 20) }),
        Node("Finish", TridleTags.Finish, Pieces.TriggerLayer).At(0, 0, _z).With(
            new BoxCollider { IsTrigger = true, Size = new(3 * Width, 4, 0.2f) },
            Props.FinishLine(Width / KitScale).Scaled(KitScale),
            Repeat(8, i => Props.Flag(Palette.Bright[i]).At((i % 2 - 0.5f) * (Width + 0.2f), 0, i / 2 * 2.5f)
                .Turned(yaw: i % 2 * 180).Scaled(1.4f * KitScale)),
            Repeat(4,
                i => Pieces.Blob((Flavour)(i % 3)).At((i % 2 - 0.5f) * (Width + 1.2f), 0.3f, 3.7f + i / 2 * 2.5f).Scaled(1.8f))),
        Node("Start").As(out var start),
        Node("End").At(0, 0, _z - 0.8f).As(out var end),
        new TridleStartPosition { StartPosition = start.Transform, EndPosition = end.Transform, LevelSizeX = Width });

    private Track Next(SceneObject line)
    {
        _level.With(line.At(0, 0, _z));
        _z += spacing;
        return this;
    }
}
