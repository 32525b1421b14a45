namespace Vantorel.Games.Ostrevan;

/// <summary>A boat that grows with its crew flees a tsunami, and catapults that crew at the finish.</summary>
public static class OstrevanGame
{
    public static GameDefinition Definition { get; } = new("ostrevan", "Ostrevan", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.DragSideways;
        scene.Theme = Themes.Lagoon;
        scene.SetLevels(Levels.All);
        scene.LevelManager.LevelDataManager.LevelSamplingMode = LevelSamplingType.RepeatLastCount;
        scene.LevelManager.LevelDataManager.RepeatLevelsLastCount = scene.Levels.Count - 1;

        // Long enough for the last of a big crew to land, and for the wave to roll off the wreck.
        scene.WonScreen.DelaySeconds = 3.4f;
        scene.LostScreen.DelaySeconds = 2;

        scene.Camera.FieldOfView = 65;
        scene.CameraObject.At(Longboat.Eye).Turned(pitch: Longboat.EyePitch);
        scene.ShowInMenu(Showpiece(), eye: new(4.5f, 4.6f, 15), target: new(0, 0.9f, 1), fieldOfView: 56);
        scene.Gameplay(new Ostrevan_Core { Camera = scene.Camera });
    }

    private static SceneObject Showpiece() => Node("Showpiece").With(
        Voyage.Sea(Themes.Lagoon, PlayArea.Circle(26)),
        Node("Heading").At(-0.7f, 0, 0).Turned(yaw: -24).With(Longboat.Showpiece()),
        Breaker.Make().At(-2.5f, 0, -6).Turned(yaw: 16).Scaled(2));
}
