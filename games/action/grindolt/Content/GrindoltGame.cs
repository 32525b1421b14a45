/*
 * Registers the game and sets up its scene: collision layers, theme, camera, levels, menu picture
 * and core rules. Compose is handed to the definition as a callback, and MenuFort reuses the fort
 * and enemy builders for the menu.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>A raid on a chain of sea forts, with throwing axes.</summary>
public static class GrindoltGame
{
    public static GameDefinition Definition { get; } = new("grindolt", "Grindolt", Compose);

    private static void Compose(StandardScene scene)
    {
        // Switches every pair of layers off before it allows the listed ones, so a new layer
        // collides with nothing until it is listed.
        GrindoltLayers.Define();
        scene.Theme = Themes.Meadow;
        (scene.Camera.FieldOfView, scene.Camera.Near) = (60, 0.1f);
        scene.SetLevels(GrindoltLevels.All);
        scene.ShowInMenu(MenuFort(scene.Theme), eye: new(0, 4.4f, -11.5f), target: new(0, 1, 0));
        scene.Gameplay(new Grindolt_Core());
    }

    /// <summary>
    /// The fort is moved back by YardDistance, which brings the middle of its yard to the origin,
    /// where the posers stand and the camera looks.
    /// </summary>
    private static SceneObject MenuFort(Theme theme) => Node("Fort").With(
        Scenery.Sea(theme, PlayArea.Box(16, 38, Vector3.Back * 8)).At(0, Raid.SeaLevel, 0),
        Forts.Fort(theme).At(0, 0, -Forts.YardDistance),
        Enemies.Posers(),
        Props.Barrel(Palette.Red).At(1.5f, 0.6f, -2),
        Props.Crate().At(-1.4f, 0.5f, -2).Turned(yaw: 20),
        Node("Axe").At(-1.25f, 1.05f, -2.2f).Turned(pitch: 125, yaw: -80).Scaled(1.2f).With(Look(Axes.Hatchet.Mesh)));
}
