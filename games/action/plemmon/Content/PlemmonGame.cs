/*
 * Defines the game and sets up its scene: view, levels, cameras, coins, menu and main controller.
 * Compose runs in an order that matters, since later steps use what earlier ones have set or
 * built. The levels come from PlemmonLevels, and only the scene behind the menu is put together
 * here, from the same models and people as the game.
 */
namespace Vantorel.Games.Plemmon;

/// <summary>A firefighter's round from pier to pier, washing hotheads into the sea.</summary>
public static class PlemmonGame
{
    public static GameDefinition Definition { get; } = new("plemmon", "Plemmon", Compose);

    private static void Compose(StandardScene scene)
    {
        // Comes before anything is built, as ragdolls and ground checks refer to these layers.
        PlemmonLayers.Define();
        scene.Gesture = Gesture.DragAround;
        scene.Theme = Themes.Lagoon;
        scene.SetLevels(PlemmonLevels.All);
        (scene.Camera.FieldOfView, scene.Camera.Near) = (62, 0.1f);
        scene.CameraObject.With(
            new PlemmonCamera { KillCamTimeScale = 0.2f, KillCamTravelDuration = 1.8f, KillCamEndDuration = 0.8f });
        scene.LostScreen.DelaySeconds = 1.4f;
        scene.AddCoins();
        // Needs the theme set above. The pier is kept in menu because the controller below takes
        // it as its MenuRoot.
        scene.ShowInMenu(MenuPier(scene.Theme).As(out var menu), eye: new(2.6f, 4.2f, -10.5f), target: new(0, 1.5f, 0.6f));
        scene.Gameplay(new PlemmonMainController { MenuRoot = menu, TutorialGesture = scene.AddTutorial() });
    }

    /// <summary>
    /// The hose path is in the space of the pier: it leaves behind the firefighter's nozzle, drops
    /// to the deck and ends at x 2, inside the side pipe of the hydrant at 2.2. Move either of them
    /// and the path must follow.
    /// </summary>
    private static SceneObject MenuPier(Theme theme) => Node("Pier").With(
        Scenery.Sea(theme, PlayArea.Box(16, 36, Vector3.Back * 8)).At(0, Route.SeaLevel, 0),
        Route.Deck(theme, width: 6, length: 9).At(0, 0, 0.5f),
        People.Firefighter(Moves.Carry).At(-0.5f, 0, -2.4f).With(
            Node("Nozzle").At(0, 1.05f, 0.55f).Turned(pitch: -4).Scaled(1.3f).With(
                Look(Models.Nozzle, Surfaces.Shiny),
                Node("Jet").At(0, 0, Models.NozzleLength).With(Water.Display(reach: 4)))),
        Node("Hydrant").At(2.2f, 0, -0.8f).With(Look(Models.Hydrant)),
        Node("Hose").With(Look(Models.Hose(
            0.075f, new(-0.5f, 1.05f, -1.85f), new(-0.1f, 0.8f, -2.2f), new(0.3f, 0, -2.6f), new(1.3f, 0.08f, -2.2f),
            new(1, 0.08f, -1), new(1.5f, 0.5f, -0.8f), new(2, 0.5f, -0.8f)))),
        People.Poser(People.Hothead, Moves.Swat).At(-0.5f, 0, 2.6f),
        People.Poser(People.Sprinter, Moves.Mock).At(1.5f, 0, 2.2f),
        People.Poser(People.Boss, Moves.Roar).At(-2.3f, 0, 3.4f));
}
