/*
 * Defines the game and composes its scene. Compose first sets the theme, levels and camera, then
 * builds the layout, input, follower and tutorial gestures, and passes these to the logic
 * controller. The same instances go to scene.Gameplay at the end, so the controller's references
 * and the scene's components are one set. The camera and its two target views share a rig, which
 * the follower moves.
 */
namespace Vantorel.Games.Volkip;

/// <summary>A cable runs along a road, grows as it swallows coils, and winds around a tree or charges a phone.</summary>
public static class VolkipGame
{
    public static GameDefinition Definition { get; } = new("volkip", "Volkip", Compose);

    private static void Compose(StandardScene scene)
    {
        // Comes before the menu showpiece, which reads the theme back from the scene.
        scene.Theme = Levels.FirstTheme;
        scene.Gesture = Gesture.Hold;
        scene.Levels = Levels.All();
        scene.LevelManager.LevelDataManager.LevelSamplingMode = LevelSamplingType.RepeatLastCount;
        // Leaves one level out, so the first is not among those repeated: 10 levels would give 9.
        // It reads scene.Levels, which must be filled by then.
        scene.LevelManager.LevelDataManager.RepeatLevelsLastCount = scene.Levels.Count - 1;
        scene.LostScreen.DelaySeconds = 1.2f;
        scene.Camera.FieldOfView = 62;
        scene.ShowInMenu(Endings.Showpiece(scene.Theme), eye: new(2.2f, 5.5f, -14), target: new(0, 3.7f, 4));

        scene.Add(Node("Camera rig").As(out var rig).With(
            scene.CameraObject.At(0, 4.4f, -6.6f).Turned(pitch: 24),
            Node("Running view").At(0, 6.4f, -8.2f).Turned(pitch: 28).As(out var runningView),
            Node("Losing view").At(2.6f, 4.6f, -5.2f).Turned(pitch: 36, yaw: -26).As(out var losingView)));
        // Moves the rig and not the camera itself, so the running and losing views travel along
        // and keep their offsets from the cable.
        var follower = new FollowTargetTransformController { CameraTransform = rig.Transform, CameraFollowLerpSpeed = 7 };
        scene.CameraManagerObject.With(follower);

        var layout = new GenericCurveLevelController
        {
            UseColors = false, SpawnWidth = 3.6f, LevelPieceList = Pieces.Catalogue(),
        };
        var input = new GameplayBehaviourInputManagerDraggable();
        var gestures = scene.AddTutorial(Gesture.DragSideways);
        var logic = new Volkip_LogicController
        {
            PlayerTemplate = Cable.Player(),
            InputController = input,
            CurveLevelController = layout,
            FollowController = follower,
            CamZoomOutPoint = runningView.Transform,
            CamDeadZoomInPoint = losingView.Transform,
            OnFirstTouch = { { gestures, it => it.SetActive(false) } },
        };
        scene.Gameplay(
            layout, logic, input, follower,
            new RoadView { Rig = rig.Transform, Progress = scene.AddProgress() },
            new Volkip_TutorialManager { TutorialGestures = gestures });
    }
}
