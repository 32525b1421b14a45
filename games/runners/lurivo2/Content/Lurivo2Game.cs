/*
 * Wires a run that is steered by sideways drags. Compose sets the theme first, because the menu
 * showpiece reads it back from the scene, then builds the rig, layout, input and follower that
 * Ride connects. The follower and RoadView share the rig's transform, and Ride.Setup gives the
 * follower its target.
 */
namespace Vantorel.Games.Lurivo2;

/// <summary>A toy: a run along winding roads full of coloured balloons. It cannot be lost.</summary>
public static class Lurivo2Game
{
    public static GameDefinition Definition { get; } = new("lurivo2", "Lurivo2", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Theme = Levels.FirstTheme;
        scene.Gesture = Gesture.DragSideways;
        scene.ShowsLevelNumber = false;
        scene.Levels = Levels.All();
        scene.WonScreen.DelaySeconds = 1.4f;
        scene.Camera.FieldOfView = 60;
        scene.ShowInMenu(Levels.Showpiece(scene.Theme), eye: new(0.8f, 2.8f, -8.2f), target: new(0, 1.7f, 0));

        scene.Add(Node("Camera rig").As(out var rig).With(scene.CameraObject.At(0, 5.7f, -6.6f).Turned(pitch: 24)));
        var layout = new Lurivo2LevelController
        {
            SpawnWidth = 4.2f, LevelPieceList = Pieces.Catalogue(), ColorDataList = Pieces.Colors(),
        };
        var input = new GameplayBehaviourInputManagerDraggable { ShouldWaitForUpSetup = false };
        var follower = new FollowTargetTransformController { CameraTransform = rig.Transform, CameraFollowLerpSpeed = 8 };
        var ride = new Ride { Layout = layout, Drag = input, Follower = follower, RunnerTemplate = Pieces.Runner() };
        // Writes the new controller into ride.RoadHolder, so ride has to exist by now; Ride.Setup
        // later hands it the layout's mesh generator.
        scene.AddManagers(new GenericCurveLevelController().As(out ride.RoadHolder));
        scene.Gameplay(layout, ride, input, follower, new RoadView { Rig = rig.Transform, Progress = scene.AddProgress() });
    }
}
