namespace Vantorel.Games.Smerrow;

/// <summary>A stack of brushes runs down a road, grows, and is thrown at a painting or paid to coloured blocks.</summary>
public static class SmerrowGame
{
    public static GameDefinition Definition { get; } = new("smerrow", "Smerrow", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.DragSideways;
        scene.Levels = Levels.All();
        scene.AddPerLevel(Levels.Surroundings());
        scene.ShowInMenu(Showpiece.Make(), eye: new(0, 5.2f, -9.5f), target: new(0, 2.2f, 4));

        // The win comes a second before the last brush lands, and the painting deserves a look.
        scene.WonScreen.DelaySeconds = 2.8f;
        scene.Camera.FieldOfView = 62;
        var follower = new FollowTargetTransformController
        {
            CameraTransform = scene.CameraManagerObject.Transform, CameraFollowLerpSpeed = 7,
        };
        scene.CameraManagerObject.With(follower, scene.CameraObject.At(0, 5, -8).Turned(pitch: 25));

        scene.Add(EndArea.Make().Holding(out SmerrowMPAreaController area));
        var input = new GameplayBehaviourInputManagerDraggable();
        var logic = new SmerrowLogicController
        {
            ColorPalette = new() { Colors = [.. Paints.Shades] },
            PlayerTemplateList = [Players.Brushes(), Players.Rollers()],
            FollowController = follower,
            InputController = input,
            MPAreaController = area,
        };
        var tutorial = new SmerrowTutorialController
        {
            TutorialGestures = scene.AddTutorial(textKey: "smerrow_steer"), TutorialGesturesTap = HoldHint(scene),
        };
        var view = new RunView
        {
            Finish = area.Owner.Transform, Progress = scene.AddProgress(), Tutorial = tutorial, Reminder = HoldHint(scene),
        };
        scene.Gameplay(Track.Builder(area.Owner.Transform), logic, area, area.PaintingController, tutorial, input,
            follower, view);
    }

    /// <summary>Its hand lies on the painting, since a press anywhere else throws nothing.</summary>
    private static SceneObject HoldHint(StandardScene scene)
    {
        var hint = scene.AddTutorial(Gesture.Hold, "smerrow_throw");
        hint.Transform.Children[0].Owner.Pinned(Alignment.Center, y: 260);
        return hint;
    }
}
