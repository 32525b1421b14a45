/*
 * Assembles the drawing toy. Compose creates the stroke input, recogniser, preview, chalk and
 * driver, joins them by events, then places them in the scene. In play the driver feeds the input,
 * new points go to the chalk, and the recogniser's verdict goes to the driver, the balloon's
 * entrance and the cues. Clearing the input wipes the chalk and sends the driver back to its
 * prompt. Readout fills the driver's caption and slider and the view's image, so Compose must
 * finish before any of them is used.
 */
using static Vantorel.Kit.Widgets;

// Not named for the game, since that would hide the engine's Shapes from every other game.
namespace Vantorel.Games.Doodling;

/// <summary>A toy: draw a shape on the chalkboard, and see it recognised.</summary>
public static class ShapesGame
{
    private const float ChalkWidth = 0.17f;

    public static GameDefinition Definition { get; } = new("shapes", "Shapes", Compose);

    /// <summary>The recogniser with the toy's shapes and scoring.</summary>
    public static ShapeRecognizeTextureController Recogniser(ShapeRecognizeInputController strokes)
    {
        // The brush is so broad that a scribble covers most of any shape: only its stray pixels tell it from one.
        var recogniser = new ShapeRecognizeTextureController
        {
            InputController = strokes, FalsePositiveMeasure = -1.25f, FinalMeasureThreshold = 0.58f,
        };
        // Set after construction because StoredBy needs the recogniser to make each shape. Six
        // doodles at three widths and three tilts give 54 stored shapes, and the nine variants of
        // a doodle share its name, so whichever matches reports the same word.
        recogniser.DataSOList = [.. Doodle.All.SelectMany(doodle => doodle.StoredBy(recogniser))];
        return recogniser;
    }

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.Draw;
        scene.ShowsLevelNumber = false;
        scene.Camera.FieldOfView = 40;
        scene.CameraObject.At(0, 5.7f, -14.8f).Turned(pitch: 8);
        scene.Daylight.Turned(pitch: 38, yaw: -25);

        // Corners may be drawn in one stroke, and the drawing stays in the preview beside its verdict.
        var strokes = new ShapeRecognizeInputController
        {
            MinimumDistanceBetweenPointsScreenPercentageWidth = 0.012f, UseAngleDirectionTolerance = false,
            AutoClearOnDetect = false, UseTriggerArea = true, TriggerAreaCamera = scene.Camera,
        };
        var recogniser = Recogniser(strokes);
        var view = new ShapeRecognizeTextureView { TextureController = recogniser };
        // Chalk picks its line by the current stroke count, so there must be at least as many
        // lines as the longest doodle has strokes: two, for the plus and the cross.
        var chalk = new Chalk { Strokes = strokes, Lines = [ChalkLine(Palette.Paper), ChalkLine(Palette.Yellow)] };
        var driver = new DoodleDriver
        {
            Strokes = strokes, Recogniser = recogniser, Chalk = chalk, Balloons = [.. Doodle.All.Select(Balloon)],
        };
        // Bound before the scene is filled, so that the clear which the input makes as it starts
        // reaches both the chalk and the driver.
        strokes.OnAddPoint.Bind(chalk.AddPoint);
        strokes.OnClear.Bind(chalk.Wipe);
        strokes.OnClear.Bind(driver.StartAfresh);
        recogniser.OnMeasureFinishSuccess.Bind(driver.Succeed);
        recogniser.OnMeasureFinishFail.Bind(driver.Fail);

        // Depth orders what stands on the board: the chalk lies 0.03 in front of the slate, so its
        // lines are not buried in it, and the verdict floats 0.8 in front. Chalk projects points
        // on to the plane through its own node, so moving that node moves the drawing too.
        scene.Add(
            Scenery.Land(Themes.Meadow, PlayArea.Box(8, 22, new(0, 0, -6)), seed: 3),
            Easel.Make(),
            Node("Chalk").At(Easel.Middle.WithZ(-0.03f)).With(
                chalk,
                Bundle(chalk.Lines.Select(line => Node("Stroke").With(line))),
                new Cue(Sounds.Pop) { Volume = 0.5f }.On(strokes.OnStrokeFinished)),
            Node("Verdict").At(Easel.Middle.WithZ(-0.8f)).Scaled(1.15f).With(
                new TweenPlayer { Property = TweenedProperty.Scale, IsEntrance = true, Duration = 0.7f, Ease = Ease.OutElastic }
                    .On(recogniser.OnMeasureFinishSuccess),
                Bundle(driver.Balloons),
                new Cue(Sounds.Sparkle, Bursts.Stars(size: 2.2f), Bursts.Halo(size: 3)).On(recogniser.OnMeasureFinishSuccess),
                new Cue(Sounds.Refuse, Bursts.Puff(Palette.Mist)) { Shake = Cue.Nudge }.On(recogniser.OnMeasureFinishFail)),
            scene.ShowIn(MenuDoodles(), scene.States.Menu),
            // The input comes last: it clears as it starts, which the others must hear.
            Node("Recogniser").With(
                recogniser, view, new ShapeRecognizeRecordController { TextureController = recogniser }, strokes));
        scene.Gameplay(driver);
        scene.Hud.With(Cards());
        scene.AddCanvas(scene.ShowIn(Readout(driver, view), scene.States.Gameplay, scene.States.Paused, scene.States.Won));
    }

    private static LineRenderer ChalkLine(Color color) =>
        new() { Width = ChalkWidth, HasRoundEnds = true, Gradient = new(color) };

    /// <summary>
    /// The outer node carries the doodle's name, which ShowBalloon compares with the recognised
    /// one, and starts inactive so that nothing shows before a success. The swaying is on a child
    /// node.
    /// </summary>
    private static SceneObject Balloon(Doodle doodle) => Node(doodle.Name).Inactive().With(Swaying(doodle));

    /// <summary>
    /// The starting turn is one end of the swing: yaw runs from -20 to 20 and roll from -4 to 4,
    /// then back.
    /// </summary>
    private static SceneObject Swaying(Doodle doodle, float seconds = 1.3f) => Node("Balloon").Turned(yaw: -20, roll: -4).With(
        Look(Stock.Of(doodle, static it => it.Balloon()), Surfaces.Shiny),
        new TweenPlayer
        {
            Property = TweenedProperty.LocalRotation, EndValue = new(0, 20, 4), Duration = seconds, Ease = Ease.InOutSine,
            Loops = Tween.Forever, LoopsBackAndForth = true,
        });

    /// <summary>
    /// Two rows of three: i % 3 - 1 gives columns at -1.5, 0 and 1.5, so i = 4 lands in the middle
    /// of the lower row. A seventh doodle would land on the fourth. Each sways 0.15 seconds slower
    /// than the one before, which keeps them out of step.
    /// </summary>
    private static SceneObject MenuDoodles() => Node("Menu doodles").At(Easel.Middle.WithZ(-0.3f)).With(
        Repeat(Doodle.All.Count, i =>
            Swaying(Doodle.All[i], seconds: 1.2f + 0.15f * i).At(1.5f * (i % 3 - 1), i < 3 ? 1.05f : -0.35f, 0).Scaled(0.42f)));

    private static SceneObject Cards() => Column(spacing: 40).Pinned(Alignment.Top, y: -56).With(
        Phrase("shapes_menu", 62).Sized(700, 90).Bold(),
        Row(spacing: 14).With(Bundle(Doodle.All.Select(Card)))).Untouchable();

    /// <summary>
    /// The caption uses the same key that the driver builds for a success, so card and verdict read
    /// alike.
    /// </summary>
    private static SceneObject Card(Doodle doodle) => Panel(Palette.Paper, 30).Sized(156, 204).Shadowed(Glass, softness: 12).With(
        Icon(doodle.Picture(), 116).Pinned(Alignment.Top, y: -20),
        Phrase($"shapes_{doodle.Name}", 32, Palette.Ink).Across(Alignment.Bottom, 44, inset: 14, margin: 8));

    /// <summary>
    /// Besides building the panel, this assigns the view's RawImage and the driver's Caption and
    /// Patience through out arguments. Removing one of these elements leaves its field null for the
    /// code that uses it.
    /// </summary>
    private static SceneObject Readout(DoodleDriver driver, ShapeRecognizeTextureView view) =>
        ScreenCanvas("Readout", CanvasOrder.Hud).With(
            Panel(Palette.Paper, 44).Sized(860, 236).Pinned(Alignment.Bottom, y: 400).Shadowed(Glass, softness: 16).With(
                Panel(Color.Black, 20).Sized(196, 196).Pinned(Alignment.Left, 22).With(
                    Element("Preview", 176, 176).With(new UiRawImage { Color = Palette.Sky }.As(out view.RawImage))),
                Phrase("shapes_prompt", 84, Palette.Ink).Filling(250, 64, 36, 30).Holding(out driver.Caption),
                Bar(Palette.Gold, Palette.Mist).Sized(570, 22).Pinned(Alignment.BottomRight, -38, 30)
                    .Holding(out driver.Patience))).Untouchable();
}
