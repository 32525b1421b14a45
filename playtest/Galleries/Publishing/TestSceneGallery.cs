/*
 * Runs a small level as a full game scene, with a ball, camera dragging, win and lose buttons and
 * developer options. Game wraps Compose in a definition, and Build turns that definition into a
 * scene and returns its objects. Compose creates the shared components first, then hands them to
 * the gameplay, manager and interface parts that refer to one another.
 */
using Vantorel.DeveloperOptions;
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class TestSceneGallery : Gallery
{
    public override string Description =>
        "A level with buttons that win and lose it, a camera to drag, and the developer options";

    public static GameDefinition Game { get; } = new("gallery", "Test scene", Compose);

    protected override IEnumerable<SceneObject> Build() => Game.ToScene().Build();

    private static void Compose(StandardScene scene)
    {
        var ball = Look(Shapes.Sphere(1), Color.White);
        scene.Add(Scenery.Land(Themes.Meadow, PlayArea.Circle(6)), Node("Ball").At(0, 1, 0).With(ball));

        // Both are kept in variables because they are used twice: drags is the gameplay object and
        // the input of the pan tester, test is a manager and the target of the buttons.
        var (drags, test) = (new GameplayBehaviourInputManagerDraggable(), new Test());
        var pan = new CameraDragPanController
        {
            CameraTransform = scene.CameraObject.Transform, CameraLimitsMin = new(-20), CameraLimitsMax = new(20),
        };
        scene.Gameplay(drags);
        scene.AddManagers(
            pan, new TestCameraDragPanController { InputManager = drags, CameraDragPanController = pan },
            test, new GameplayManagerEditorTestBridge(), new DeveloperOptionsReflectionValueChangeTest());
        // The Win and Lose row starts inactive and is given to test through ShowCanvas, while
        // "More" calls ShowTest on the same object.
        scene.Hud.With(
            ButtonWall.Wide("More", 300).Pinned(Alignment.Bottom, y: 100).OnClick(test.ShowTest),
            Row(spacing: 30).Pinned(Alignment.Bottom, y: 240).Inactive().As(out test.ShowCanvas)
                .With(ButtonWall.Wide("Win", 300).OnClick(test.GameWon), ButtonWall.Wide("Lose", 300).OnClick(test.GameOver)));

        // The starting values repeat the ball's state as built: white and casting shadows. "Value"
        // names a member by text, so it must follow a rename there.
        scene.AddOptions("Ball",
            Tuning.Slider("Size", 1, 0.5f, 3, size => ball.Owner.Scaled(size)),
            Tuning.Color("Colour", Color.White, color => ball.Tint = color),
            Tuning.Toggle("Shadow", true, isOn => ball.CastsShadows = isOn),
            Tuning.WholeSlider("Logged value", 0, 0, 10).WrittenTo<DeveloperOptionsReflectionValueChangeTest>("Value"));
        scene.AddOptions("Camera", Tuning.Slider("Field of view", 60, 30, 90, degrees => scene.Camera.FieldOfView = degrees));
        // The FeatureID repeats the title of the "Ball" options above, and the two strings have to
        // stay equal.
        scene.Add(Node("Change log").With(new DeveloperOptionsFeatureBridgeControllerTest { FeatureID = "Ball" }));
    }
}
