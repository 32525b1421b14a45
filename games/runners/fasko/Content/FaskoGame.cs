/*
 * Assembles the whole game in code. Definition hands Compose to the framework as a callback, and
 * Compose fills the scene it is given: collision rules and screens first, then the player, menu
 * and skin shop, and last the loader with all it needs. The player, camera and input are made
 * before the loader because it holds references to them, and the run view in turn needs the
 * loader. The private helpers add their part to the scene and return the controller or object that
 * Compose passes on.
 */
namespace Vantorel.Games.Fasko;

/// <summary>An escape down a street, in which the runner leads its chasers into walls, gloves and fallen passers-by.</summary>
public static class FaskoGame
{
    private const float RoadLength = 460;

    public static GameDefinition Definition { get; } = new("fasko", "Fasko", Compose);

    /// <summary>
    /// Builds a new array at each read. Its order becomes the order of the worlds in the
    /// environment controller.
    /// </summary>
    private static Theme[] Worlds => [Themes.Meadow, Themes.City, Themes.Desert, Themes.Candy, Themes.Frost, Themes.Autumn];

    private static void Compose(StandardScene scene)
    {
        // A glove shoots out right behind the runner, and its spring reaches into its cuff.
        Physics.SetLayersCollide(FaskoLayers.Glove, FaskoLayers.Player, false);
        Physics.SetLayersCollide(FaskoLayers.Glove, FaskoLayers.Glove, false);

        scene.Gesture = Gesture.DragSideways;
        scene.SetLevels(FaskoLevels.All);
        scene.Camera.FieldOfView = 60;
        scene.WonScreen.DelaySeconds = 2.3f;
        scene.LostScreen.DelaySeconds = 1.3f;

        var player = People.Player(out var runner);
        scene.ShowInMenu(StreetCorner(out var mannequin), eye: new(0, 1.7f, -5), target: new(0, 0.3f, 0));
        // The runner and the menu's mannequin are both wearers, so that a skin from the shop can
        // be put on both.
        scene.AddSkinShop(new RunnerWardrobe { Wearers = [runner, mannequin] }, Skins.Offers());
        scene.AddRewards();

        var input = new GameplayBehaviourInputManagerDraggable();
        var camera = new FaskoCameraController
        {
            GameCamera = scene.Camera, CameraPositionEndOffset = new(0, 4.1f, -5.3f), CameraRotationEndOffset = new(27, 0, 0),
        };
        var progress = scene.AddProgress();
        // AddScore and AddEnvironments run while this initializer is evaluated, so the score and
        // the worlds are already in the scene when the loader is complete.
        var loader = new FaskoLevelLoader
        {
            GameCamera = scene.Camera, Input = input, PlayerTemplate = player, Score = AddScore(scene), CameraController = camera,
            Enviroment = AddEnvironments(scene),
        };
        scene.AddManagers(camera);
        scene.Add(FaskoEffects.Shared());
        // The input here must be the one the loader holds, so that both work with the same drags.
        scene.Gameplay(loader, input, new RunView { Loader = loader, Progress = progress });

        // The sliders write to the controller on the object that the loader holds as its
        // PlayerTemplate, in keeping with the heading.
        var steering = player.Require<FaskoPlayerController>();
        scene.AddOptions("Next run",
            Tuning.Slider("Drag reach", steering.DeltaXMultiplayer, 1, 8, reach => steering.DeltaXMultiplayer = reach),
            Tuning.Slider("Turn rate", steering.RotationSpeed, 60, 720, rate => steering.RotationSpeed = rate));
    }

    private static FaskoScoreController AddScore(StandardScene scene)
    {
        // The label hands out its text component, through which the score controller writes the
        // number.
        scene.AddToHud(Row(spacing: 14).With(
            Icon(Icons.Star, 90, Palette.Gold), Label("0", 96).Fitted().Bold().Holding(out MeshText number)));
        scene.AddManagers(new FaskoScoreController { Text = number }.As(out var score));
        return score;
    }

    private static FaskoEnviromentController AddEnvironments(StandardScene scene)
    {
        // The worlds are put into a list at once because a lazy query would build new nodes each
        // time it was read, and the controller must hold the very nodes that stand in the scene.
        // All start inactive. The road's width is divided by KitScale because the node multiplies
        // it again: at a scale of 2, a street 6 wide would be passed as 3. RoadLength is not
        // divided, so it grows with the scale.
        List<SceneObject> worlds = [.. Worlds.Select(theme => Node(theme.Name).Scaled(People.KitScale).Inactive().With(
            Scenery.Land(theme, PlayArea.Lane(width: 9), density: 1.4f).At(0, -0.04f, 0),
            Props.Road(theme, Street.Width / People.KitScale, RoadLength).At(0, 0, -20)))];
        scene.Add(
            Node("Environments").With(Bundle(worlds), new FaskoEnviromentController { Enviroments = worlds }.As(out var all)));
        return all;
    }

    /// <summary>
    /// The menu's eye is at z = -5, so the yaw of 180 turns the mannequin towards it, and the
    /// hecklers behind face roughly the same way.
    /// </summary>
    private static SceneObject StreetCorner(out RunnerWardrobe.Wearer mannequin) => Node("Street corner").With(
        People.Mannequin(out mannequin).At(0, 0, -0.6f).Turned(yaw: 180),
        People.Heckler(Moves.ShakeFist).At(-0.95f, 0, 1.1f).Turned(yaw: 160),
        People.Heckler(Moves.Tantrum).At(0.55f, 0, 2.1f).Turned(yaw: 190),
        People.Heckler(Moves.StampFoot).At(1.1f, 0, 1).Turned(yaw: 205));
}
