namespace Vantorel.Games.Hexbury;

/// <summary>Keeps the tutorial's hand on what to tap next, and hides it between stops.</summary>
internal sealed class TutorialFinger : Component
{
    private const float ChestHeight = 1.4f;

    public SceneObject Hand = null!;

    /// <summary>The gesture object: the hand, and a line of text in the sky, clear of the glove.</summary>
    public static SceneObject AddTo(StandardScene scene)
    {
        scene.Hud.With(Area("Tutorial").Inactive().As(out var tutorial).With(
            Widgets.Phrase("hexbury_tutorial", 62).Across(Alignment.Top, 170, inset: 230, margin: 70).Bold(),
            Hints.Hand(Gesture.Tap).As(out var hand),
            new TutorialFinger { Hand = hand }));
        return tutorial;
    }

    protected override void EachLateFrame()
    {
        var point = NextTap();
        Hand.SetActive(point is not null);
        if (point is { } place)
            Hand.Transform.Position = CameraManager.Instance.Camera.WorldToScreen(place).WithZ(0);
    }

    private static Vector3? NextTap()
    {
        var logic = Hexbury_LogicController.Instance;
        if (logic.LevelController?.CurrentCheckpoint is not { Targets: [var target, ..], InteractableObjects: [var loose, ..] })
            return null;
        return target is Hexbury_TargetDoors || logic.PlayerController.PlayerState != PlayerState.Idle
            ? target.Owner.Transform.Position + Vector3.Up * ChestHeight
            : loose.Owner.Transform.Position;
    }
}
