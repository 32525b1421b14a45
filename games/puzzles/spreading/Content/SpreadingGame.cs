/*
 * Defines the game and composes its scene: camera, level, table, progress and driver. The level is
 * handed over as a function that builds a template, which the driver copies for play. The menu
 * gets a meal of its own, and the table is scenery around both dishes.
 */
namespace Vantorel.Games.Spreading;

/// <summary>A toy: spread jam over toast, and roll a pizza out to the rim of its tray.</summary>
public static class SpreadingGame
{
    private const float FieldOfView = 36;

    private static readonly Vector3 Eye = new(0, 19.5f, -6.5f);
    /// <summary>
    /// Lies near z = 2.85, midway between the toast at 0 and the pizza at 5.7, so that both are in
    /// view.
    /// </summary>
    private static readonly Vector3 Target = new(0, 0, 3.1f);

    public static GameDefinition Definition { get; } = new("spreading", "Spreading", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.DragAround;
        scene.ShowsLevelNumber = false;
        scene.Camera.FieldOfView = FieldOfView;
        scene.CameraObject.At(Eye).Turned(Quaternion.Facing(Target - Eye));
        scene.SetLevels(() => Template("Level").With(Meal.Make(startExtent: 0.75f)));
        scene.Add(Table());
        scene.AddProgress();
        scene.Gameplay(new SpreadingDriver());
        // Starts further spread than in play: the jam covers 3 by 3 of its 4 by 4 units, instead
        // of 1.5 by 1.5.
        scene.ShowInMenu(Meal.Make(startExtent: 1.5f), eye: new(0, 18, -13), target: new(0, 0, 2.4f), FieldOfView);
    }

    private static SceneObject Table()
    {
        var cloth = Palette.Teal.Lighter(0.5f);
        // Made once and shared by the five berries.
        var berry = Models.Strawberry();
        return Node("Table").With(
            Look(Shapes.Plane(80, 80), Surfaces.Chequered(cloth, cloth.Lighter(0.45f), size: 1.1f)),
            Node("Jam jar").At(-2.6f, 0, 9).With(Look(Models.JamJar(), Surfaces.Shiny)),
            Node("Mug").At(3.3f, 0, 9.4f).Turned(yaw: 150).With(Look(Models.Mug())),
            Berry(-2.4f, -3.2f, yaw: -30),
            Berry(-1.5f, -3.5f, yaw: 50),
            Berry(2.2f, -3.4f, yaw: 20),
            Berry(-3.3f, 3.3f, yaw: -60),
            Berry(3.4f, 3.6f, yaw: 40));

        SceneObject Berry(float x, float z, float yaw) =>
            Node("Strawberry").At(x, 0, z).Turned(yaw: yaw).With(Look(berry, Surfaces.Shiny));
    }
}
