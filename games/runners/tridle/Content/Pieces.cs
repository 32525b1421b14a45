/*
 * Builds the things that the block meets: obstacles, pickups, gates, ramps and walls. All but the
 * wall carry a trigger box, a tag and an info component, and TridleRowController picks its action
 * by the tag and then requires the matching info, so the two must agree. A wall is solid instead
 * and is noticed through contact. Pieces are built without a place on the track; Track sets their
 * lane and distance.
 */
namespace Vantorel.Games.Tridle;

/// <summary>What stands on the track, each a lane wide unless it says otherwise.</summary>
internal static class Pieces
{
    public const int TriggerLayer = 10;

    /// <summary>
    /// Narrower than the lane of 0.8, which leaves 0.24 between the triggers of neighbouring lanes.
    /// </summary>
    private const float TriggerWidth = 0.56f;
    /// <summary>
    /// Comes to 1.2, so the two gates of a pair fill the track of 2.4 and meet in the middle. A row
    /// can therefore be in both at once, which is why it records the nearer.
    /// </summary>
    private const float GateWidth = Track.Width / 2;

    private static readonly Cue GatePassed = new(Sounds.Good, Bursts.Stars(size: 0.35f), Bursts.Sparkle(size: 0.5f));

    /// <summary>A shrinking obstacle.</summary>
    public static SceneObject Pile(Flavour flavour, int perHit = 3) => Node("Pile", TridleTags.Obstacle, TriggerLayer).With(
        Trigger(TriggerWidth), Look(Models.Pile, Models.Jelly(flavour)), Sign(0.64f, out var text),
        new TridleObstacleInfo { MaterialIndex = (int)flavour, Value = perHit, ValueText = text, ThickIntervals = 0.01f });

    /// <summary>A rising obstacle.</summary>
    public static SceneObject Pool(Flavour flavour, int perHit = 3) => Node("Pool", TridleTags.Obstacle, TriggerLayer).With(
        Trigger(TriggerWidth), Look(Models.Pool(flavour)), Sign(0.5f, out var text),
        Node("Mound").At(0, -0.16f, 0).With(Look(Models.Mound, Models.Jelly(flavour))).As(out var mound),
        new TridleObstacleInfo
        {
            MaterialIndex = (int)flavour, Value = perHit, ValueText = text, ThickIntervals = 0.01f, IsRising = true,
            LinkedObject = mound.Transform, MaxY = 0.04f,
        });

    /// <summary>A pickup of single cubes.</summary>
    public static SceneObject Dye(Flavour flavour, int cubes = 4) => Pickup(flavour, cubes, isRows: false, size: 0.75f);

    /// <summary>A pickup of whole rows.</summary>
    public static SceneObject BigDye(Flavour flavour, int rows = 2) => Pickup(flavour, rows, isRows: true, size: 1.1f);

    /// <summary>
    /// Has no trigger, so that the head's bumper is stopped by it. The box is 0.1 narrower than the
    /// bricks, 0.7 for a single lane, which forgives a slight graze at the ends.
    /// </summary>
    public static SceneObject Wall(float width = Track.Lane) => Node("Wall", TridleTags.Wall).With(
        Look(Models.Wall(width)), new BoxCollider { Size = new(width - 0.1f, 2 * Models.WallHeight, 0.2f) });

    /// <summary>
    /// Starts green. Jump passes the block's material index to the ramp's ChangeMaterial, so the
    /// materials must be in the order of Flavour.
    /// </summary>
    public static SceneObject Ramp() => Node("Ramp", TridleTags.Ramp, TriggerLayer).With(
        Trigger(0.7f), Look(Models.Ramp, Palette.Green).As(out var look),
        Node("Arrows").With(FlatLook(Models.RampArrows, Palette.Paper)),
        new TridleRampInfo { JumpPower = 4.2f, Renderer = look, Materials = Models.Jellies });

    /// <summary>Half the track wide.</summary>
    public static SceneObject Longer(int rows) => Gate(rows, byLength: true, Palette.Green);

    /// <inheritdoc cref="Longer"/>
    public static SceneObject Wider(int columns) => Gate(columns, byLength: false, Palette.Purple);

    /// <summary>
    /// Centres the gates at -0.6 and 0.6 and gives both the same parent as MainObject, so that
    /// either one can reach the whole pair. Both arguments must hold a TridleGateInfo, as those
    /// from Longer and Wider do.
    /// </summary>
    public static SceneObject GatePair(SceneObject left, SceneObject right)
    {
        var pair = Node("Gates").With(left.At(-GateWidth / 2, 0, 0), right.At(GateWidth / 2, 0, 0));
        left.Require<TridleGateInfo>().MainObject = right.Require<TridleGateInfo>().MainObject = pair;
        return pair;
    }

    /// <summary>A wobbling ball of jelly, about half a unit across.</summary>
    public static SceneObject Blob(Flavour flavour) => Node("Blob").With(
        Look(Shapes.Sphere(0.17f, sides: 16), Models.Jelly(flavour)),
        new Mesh3DNoise { Depth = 0.7f }.As(out var noise),
        new TridleNoiseController { Noise = noise, NoiseMin = -4, NoiseMax = 4 });

    /// <summary>
    /// In Collect, isRows chooses between whole rows and single cubes. The ball and its sign rise
    /// with the size: at 0.75 they sit at 0.225 and about 0.55, at 1.1 at 0.33 and about 0.75.
    /// </summary>
    private static SceneObject Pickup(Flavour flavour, int value, bool isRows, float size) =>
        Node("Dye", TridleTags.Pickup, TriggerLayer).With(
            Trigger(TriggerWidth), Blob(flavour).At(0, 0.3f * size, 0).Scaled(size), Sign(0.55f * size + 0.14f, out var text),
            new TridlePickupInfo { MaterialIndex = (int)flavour, Value = value, GenerateRows = isRows, ValueText = text },
            Cues.Splash(Models.Colors[(int)flavour], 0.5f).OnVanishing());

    /// <summary>
    /// The kit's gate is asked for at 1.2 / 0.4 = 3 units wide, and scaling by 0.4 brings it back
    /// to 1.2. The arrow is modelled upright, so it is rolled by 90 degrees to point sideways on a
    /// gate that adds columns.
    /// </summary>
    private static SceneObject Gate(int value, bool byLength, Color color) => Node("Gate", TridleTags.Gate, TriggerLayer).With(
        Trigger(GateWidth),
        Props.Gate("", color, GateWidth / Track.KitScale).Scaled(Track.KitScale).Holding(out MeshText text),
        Node("Arrow").At(0, 0.3f, -0.05f).Turned(roll: byLength ? 0 : 90).With(FlatLook(Models.DoubleArrow, Palette.Paper)),
        new TridleGateInfo { Value = value, ByLength = byLength, ValueText = text },
        GatePassed.Raised(0.4f).OnVanishing());

    private static BoxCollider Trigger(float width) => new() { IsTrigger = true, Size = new(width, 0.8f, 0.3f) };

    /// <summary>
    /// Hands out the text inside the label as well, which the callers pass on as ValueText. The
    /// sign must thus come before the info component in their argument lists.
    /// </summary>
    private static SceneObject Sign(float height, out MeshText text) =>
        WorldLabel("", 0.22f).Outlined(Palette.Ink).At(0, height, 0).Turned(pitch: 15).Holding(out text);
}
