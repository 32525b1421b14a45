/*
 * Puts the whole game together from the other builders. Compose runs on the scene it is given: it
 * defines the layers, names the levels, sets up the menu and then has Rider build the player. The
 * glove that comes back is shared by the rules, the colour themes and the options, so all of these
 * must come after Rider.AddTo. The themes and the magnet's colour option write to the very
 * materials that the glove carries.
 */
namespace Vantorel.Games.Hexbury;

/// <summary>A ride on rails from island to island, with a magnet for a weapon.</summary>
public static class HexburyGame
{
    public static GameDefinition Definition { get; } = new("hexbury", "Hexbury", Compose);

    private static void Compose(StandardScene scene)
    {
        HexburyLayers.Define();
        // Set before the menu is made, as MenuIsland takes its colours from it.
        scene.Theme = Themes.Lagoon;
        scene.SetLevels(HexburyLevels.All);
        scene.ShowInMenu(MenuIsland(scene.Theme), eye: new(0, 4.2f, -10.5f), target: new(0, 1.1f, 0));
        scene.AddCoins();

        var glove = Rider.AddTo(scene, out var camera);
        scene.Gameplay(
            new Hexbury_LogicController { PlayerController = glove, FpsCamera = camera },
            glove,
            new Hexbury_TutorialManager { TutorialGestures = TutorialFinger.AddTo(scene) });
        scene.AddColorThemes(
            new SceneColorInfo_Hexbury
            {
                MagnetPositiveMaterial = glove.PositiveMagnetMat, MagnetNegativeMaterial = glove.NegativeMagnetMat,
            },
            MagnetColors(Palette.Red, Palette.Blue),
            MagnetColors(Palette.Orange, Palette.Purple),
            MagnetColors(Palette.Pink, Palette.Teal));
        scene.Add(HexburyEffects.Shared());
        AddOptions(scene, glove);
    }

    /// <summary>
    /// The controls take their first values from the finished glove, such as 13 for the riding
    /// speed and 32 for the pull.
    /// </summary>
    private static void AddOptions(StandardScene scene, Hexbury_PlayerController glove) => scene.AddOptions("Tuning",
        Tuning.Slider("Riding speed", glove.MovementSpeed, 2, 30)
            .WrittenTo<Hexbury_PlayerController>(nameof(glove.MovementSpeed)),
        Tuning.Slider("Pull speed", glove.PullSpeedMultiplier, 4, 80, speed => glove.PullSpeedMultiplier = speed),
        Tuning.Toggle("Pull the nearest", glove.PullClosestObject)
            .WrittenTo<Hexbury_PlayerController>(nameof(glove.PullClosestObject)),
        Tuning.Color("Magnet", Palette.Red, color => glove.PositiveMagnetMat.Color = color));

    /// <summary>
    /// The inner braces have no new, so they fill the objects that the field initialisers already
    /// made. Those fields must therefore never start as null.
    /// </summary>
    private static ColorDataSO_Hexbury MagnetColors(Color resting, Color holding) => new()
    {
        ColorData =
        {
            CDSS_Magnet_Positive = { DiffuseColor = resting, SelfShadowColor = resting.Lighter(0.75f) },
            CDSS_Magnet_Negative = { DiffuseColor = holding, SelfShadowColor = holding.Lighter(0.75f) },
        },
    };

    /// <summary>
    /// The eye looks along +z from z = -10.5, so the barrel and the crate at -1.6 stand in front of
    /// the three posers, who are turned to face it.
    /// </summary>
    private static SceneObject MenuIsland(Theme theme) => Node("Island").With(
        Scenery.Sea(theme, PlayArea.Box(14, 34, Vector3.Back * 9)).At(0, Railway.SeaLevel, 0),
        Railway.Hexagon(theme, radius: 3.4f),
        Enemies.Poser(Enemies.GruntLook, Moves.Mock).At(-1.7f, 0, 0.6f),
        Enemies.Poser(Enemies.BruteLook, Moves.Roar).At(0, 0, 1.6f),
        Enemies.Poser(Enemies.WalkerLook, Moves.ShakeFist).At(1.7f, 0, 0.6f),
        Props.Barrel(Palette.Blue).At(-1.1f, 0.45f, -1.6f).Scaled(0.75f),
        Props.Crate().At(1.1f, 0.38f, -1.6f).Turned(yaw: 25).Scaled(0.75f));
}
