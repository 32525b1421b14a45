/*
 * Composes the scene of a game in which swipes slide mops across a room. Compose sets up the
 * input, levels and camera, then makes the level builder, the game logic, the room view and the
 * camera mover, and joins them by direct references before handing them to the scene as its
 * gameplay. The plans in Levels feed both the level data and the kitchens, so the two lists run in
 * step. The tuning sliders write straight into the mop template, the camera mover and the swipe
 * recogniser.
 */
using Dwelm;

namespace Vantorel.Games.Dwelm;

/// <summary>Each swipe slides the mops to the next obstacle, until the whole floor is clean.</summary>
public static class DwelmGame
{
    /// <summary>A swipe's least length, as a share of the screen's height.</summary>
    private const float ShortestSwipe = 0.035f;

    public static GameDefinition Definition { get; } = new("dwelm", "Dwelm", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.Swipe;
        scene.Levels = Levels.All();
        scene.WonScreen.DelaySeconds = 0.8f;
        scene.Camera.FieldOfView = RoomView.FieldOfView;
        scene.Daylight.Turned(pitch: 58, yaw: -50);
        // Each kitchen is paired with its level by position. Both lists follow the order of Plans,
        // and the index also picks the look.
        scene.AddPerLevel(Levels.Plans.Select((plan, index) => Kitchen.Around(plan, Looks.Of(index))));

        // Made before the camera mover because the piece catalogue needs the room. Its Mover and
        // Eye are filled in once the mover exists.
        var room = new RoomView { WallMaterial = Material.Lit(Color.White), Progress = scene.AddProgress() };
        var builder = new Dwelm_GenericGridLevelController { LevelPieceList = Pieces.Catalogue(room), UseCheckIDSettings = true };
        var logic = new DwelmLogicController
        {
            LevelController = builder,
            PlayerTemplate = Pieces.Mop(),
            CleanMaterials = [.. Looks.All.Select(look => Looks.Polished(look.Floor))],
            DirtyMaterials = [.. Looks.Muds.Select(mud => Material.Lit(mud))],
        };
        // The camera hangs under the rig. The mover is given the rig, while the room view is given
        // the camera's own transform.
        scene.Add(
            Node("Camera rig").As(out var rig).With(scene.CameraObject),
            Node("Camera end").Turned(pitch: RoomView.Pitch, yaw: -90).As(out var cameraEnd));
        var camera = new DwelmCameraMover
        {
            CamY = rig.Transform,
            LevelController = builder,
            CamEndPosition = cameraEnd.Transform,
        };
        (room.Mover, room.Eye) = (camera, scene.CameraObject.Transform);
        scene.Gameplay(builder, logic, room, camera, new DwelmTutorialController { TutorialGestures = scene.AddTutorial() });
        scene.ShowInMenu(MenuRoom.Make(), eye: new(9.5f, 7, 3.6f), target: new(0, 0.4f, 3), fieldOfView: 50);
        // AddSwipes runs as an argument here, so the recogniser exists before the slider that
        // writes to it. The speed slider changes the template, not the mops already standing in a
        // room.
        AddOptions(scene, logic.PlayerTemplate.Require<DwelmPlayerMainController>(), camera, AddSwipes(scene));
    }

    /// <summary>The mop's speed and the zoom take effect with the next room.</summary>
    private static void AddOptions(
        StandardScene scene, DwelmPlayerMainController mop, DwelmCameraMover camera, SwipeGestureRecognizer swipes) =>
        scene.AddOptions("Tuning",
            Tuning.Slider("Tiles a second", mop.PlayerMoveSpeed, 4, 30, speed => mop.PlayerMoveSpeed = speed),
            Tuning.Slider("Seconds to zoom", camera.MoveDuration, 0.2f, 3, seconds => camera.MoveDuration = seconds),
            Tuning.Slider("Shortest swipe", ShortestSwipe, 0.01f, 0.15f, share => swipes.MinTouchMagnitudeScreenPercent = share));

    /// <summary>The recogniser keeps real time, so a pause has to switch it off.</summary>
    private static SwipeGestureRecognizer AddSwipes(StandardScene scene)
    {
        // With no least duration, a swipe counts by its length alone: on a screen 1000 pixels
        // high, 0.035 asks for 35 pixels.
        var swipes = new SwipeGestureRecognizer { MinTouchMagnitudeScreenPercent = ShortestSwipe, MinTouchDurationTime = 0 };
        scene.AddManagers(swipes);
        scene.States.Gameplay.OnStart.AddListener(() => Input.MouseActsAsFinger = true);
        // Tracking is dropped too, so that a swipe begun before the pause isn't carried on after
        // it. Resuming switches back only CanUpdate.
        scene.States.Paused.OnStart.Bind(swipes, it => it.CanUpdate = it.IsTrackingMoves = false);
        scene.States.Paused.OnEnd.Bind(swipes, it => it.CanUpdate = true);
        return swipes;
    }
}
