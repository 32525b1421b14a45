/*
 * Sets up the jelly-block runner for the kit. Definition hands over Compose, which fills a
 * standard scene with levels, themed worlds, a menu picture, camera, input and the managers that
 * run the game. The helpers below Compose build those pieces as scene objects. The run view is
 * made before the size badge, because the badge pulses on the view's OnSizeChanged event, and the
 * badge before the loader, because the loader's player template takes the badge's transform and
 * text.
 */
namespace Vantorel.Games.Tridle;

/// <summary>A waving block of jelly cubes snakes down a road, and grows on whatever has its own colour.</summary>
public static class TridleGame
{
    /// <summary>In the kit's units. The block runs on past the finish, so the road reaches into the fog from there too.</summary>
    private const float RoadLength = 420;

    public static GameDefinition Definition { get; } = new("tridle", "Tridle", Compose);

    private static Theme[] Worlds => [Themes.Meadow, Themes.Lagoon, Themes.Frost, Themes.Autumn, Themes.City, Themes.Candy];

    private static void Compose(StandardScene scene)
    {
        // Bumpers ignore both the trigger layer and the block layer, so a bumper neither sets off
        // a piece nor shoves the cubes.
        Physics.SetLayersCollide(Block.BumperLayer, Pieces.TriggerLayer, false);
        Physics.SetLayersCollide(Block.BumperLayer, TridleLevelLoader.BlockLayer, false);

        scene.Gesture = Gesture.DragSideways;
        scene.SetLevels(Levels.All);
        scene.AddPerLevel(Worlds.Select(World));
        scene.ShowInMenu(Showcase(), eye: new(0, 1.7f, -3.7f), target: new(0, 0, 0.2f));
        scene.Camera.FieldOfView = 62;
        scene.WonScreen.DelaySeconds = 1.5f;

        var input = new GameplayBehaviourInputManagerDraggable();
        var camera = new TridleCameraController
        {
            GameCamera = scene.Camera, CameraPositionEndOffset = new(0, 2.35f, -3.75f), CameraRotationEndOffset = new(23, 0, 0),
        };
        var view = new RunView { Progress = scene.AddProgress() };
        var badge = SizeBadge(view.OnSizeChanged, out var size);
        view.Loader = new TridleLevelLoader
        {
            GameCamera = scene.Camera, Input = input, PlayerTemplate = Block.Player(badge.Transform, size),
            CameraController = camera,
        };
        scene.Hud.With(badge);
        scene.AddManagers(camera);
        scene.Gameplay(view.Loader, input, view);
    }

    /// <summary>
    /// The whole node is scaled by KitScale, so the road's width is divided by it first and comes
    /// out at Track.Width. With a scale of 2 and a track 4 wide, the road is asked for at 2 and
    /// appears at 4.
    /// </summary>
    private static SceneObject World(Theme theme) => Node(theme.Name).Scaled(Track.KitScale).With(
        Scenery.Land(theme, PlayArea.Lane(width: 9), density: 1.4f).At(0, -0.1f, 0),
        Props.Road(theme, Track.Width / Track.KitScale, RoadLength).At(0, 0, -20));

    private static SceneObject SizeBadge(InspectorEvent changed, out MeshText size) => Element("Size").With(
        Panel(Palette.Ink, cornerRadius: 40).Sized(160, 80).At(0, 70, 0).With(
            Label("", 62).Holding(out size),
            new TweenPlayer
            {
                Property = TweenedProperty.Scale, EndValue = new(1.35f), IsEntrance = true, Duration = 0.2f,
            }.On(changed))).Untouchable();

    private static SceneObject Showcase() => Node("Showcase").With(
        Block.Mascot().At(0, 0, 0.7f),
        Pieces.Blob(Flavour.Gold).At(-0.75f, 0.25f, 1.1f),
        Pieces.Blob(Flavour.Pink).At(0.8f, 0.25f, 0.5f),
        Node("Pile").At(0.5f, 0, 2.2f).With(Look(Models.Pile, Models.Jelly(Flavour.Blue))));
}
