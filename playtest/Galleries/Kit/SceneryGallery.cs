/*
 * Shows the same short course in every theme, first on land and then at sea. A Slideshow steps
 * through the worlds while one camera glides forward past them. The glide lasts as long as a
 * slide, so changing SecondsEach keeps both in step.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class SceneryGallery : Gallery
{
    private const float SecondsEach = 2;
    private const float RoadWidth = 6;

    public override string Description => "Every theme on land and then at sea, from a runner's camera.";

    /// <summary>
    /// One shot in the middle of each slide, at 1, 3, 5 seconds and so on; the factor 2 counts each
    /// theme once on land and once at sea.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds =>
        [.. Enumerable.Range(0, 2 * Themes.All.Count).Select(index => (index + 0.5f) * SecondsEach)];

    protected override IEnumerable<SceneObject> Build() =>
    [
        Sun(),
        Node("Camera", Camera.MainTag).At(0, 6, -9).Turned(pitch: 17).With(
            new Camera(),
            new TweenPlayer
            {
                EndValue = Vector3.Forward * 12,
                IsRelative = true,
                Duration = SecondsEach,
                Ease = Ease.Linear,
                Loops = Tween.Forever,
            }),
        Node("Worlds").With(
            new Slideshow { SecondsEach = SecondsEach },
            Bundle(Themes.All.Select(theme => Course(theme).With(Scenery.Land(theme, PlayArea.Lane(RoadWidth + 1))))),
            Bundle(Themes.All.Select(theme =>
                Course(theme).With(Scenery.Sea(theme, PlayArea.Lane(RoadWidth + 1)).At(0, -1, 0))))),
    ];

    /// <summary>
    /// Inactive until its slide comes, as all the courses occupy the same place.
    /// </summary>
    private static SceneObject Course(Theme theme) => Node(theme.Name).Inactive().With(
        Props.Road(theme, RoadWidth, length: 300, depth: 1.2f).At(0, 0, -20),
        Repeat(5, index => Props.Coin().At(-1.2f, 0.7f, 8 + 2 * index)),
        Props.Crate().At(1.6f, 0.5f, 10),
        Props.Gate("+5", Palette.Green).At(-1.5f, 0, 22),
        Props.Gate("-3", Palette.Red).At(1.5f, 0, 22),
        Props.FinishArch(RoadWidth).At(0, 0, 46));
}
