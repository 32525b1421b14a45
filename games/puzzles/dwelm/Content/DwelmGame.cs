using Dwelm;

namespace Vantorel.Games.Dwelm;

/// <summary>Each swipe slides the mops to the next obstacle, until the whole floor is clean.</summary>
public static class DwelmGame
{
    /// <summary>A swipe's least length, as a share of the screen's height.</summary>
    private const float ShortestSwipe = 0.035f;

    // The rig ends above the middle of the room. The camera hangs back from it, so that things show their sides.
    private const float CameraSetback = 4.4f;
    private const float CameraPitch = 74;

    public static GameDefinition Definition { get; } = new("dwelm", "Dwelm", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.Swipe;
        scene.Levels = Levels.All();
        scene.WonScreen.DelaySeconds = 0.8f;
        scene.Camera.FieldOfView = 50;
        scene.Daylight.Turned(pitch: 58, yaw: -50);
        scene.AddPerLevel(Levels.Plans.Select((plan, index) => Looks.Of(index).Garden(plan, seed: index)));

        var room = new RoomView { WallMaterial = Material.Lit(Color.White), Progress = scene.AddProgress() };
        var builder = new Dwelm_GenericGridLevelController { LevelPieceList = Pieces.Catalogue(room), UseCheckIDSettings = true };
        var logic = new DwelmLogicController
        {
            LevelController = builder,
            PlayerTemplate = Pieces.Mop(),
            CleanMaterials = [.. Looks.All.Select(look => Looks.Polished(look.Floor))],
            DirtyMaterials = [.. Looks.Muds.Select(mud => Material.Lit(mud))],
        };
        scene.Add(
            Node("Camera rig").As(out var rig).With(scene.CameraObject.At(CameraSetback, 0, 0)),
            Node("Camera end").Turned(pitch: CameraPitch, yaw: -90).As(out var cameraEnd));
        var camera = new DwelmCameraMover
        {
            CamY = rig.Transform,
            LevelController = builder,
            CamEndPosition = cameraEnd.Transform,
            CamYMinMax = new(14, 22),
            CameraHeightMultiplier = 1.46f,
        };
        scene.Gameplay(builder, logic, camera, room, new DwelmTutorialController { TutorialGestures = scene.AddTutorial() });
        scene.ShowInMenu(MenuRoom.Make(), eye: new(9.5f, 8.5f, 4.2f), target: new(0, 0, 3), fieldOfView: 50);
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
        var swipes = new SwipeGestureRecognizer { MinTouchMagnitudeScreenPercent = ShortestSwipe, MinTouchDurationTime = 0 };
        scene.AddManagers(swipes);
        scene.States.Gameplay.OnStart.AddListener(() => Input.MouseActsAsFinger = true);
        scene.States.Paused.OnStart.Bind(swipes, it => it.CanUpdate = it.IsTrackingMoves = false);
        scene.States.Paused.OnEnd.Bind(swipes, it => it.CanUpdate = true);
        return swipes;
    }
}
