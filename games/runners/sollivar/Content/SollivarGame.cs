/*
 * Composes the game's scene when the definition's Compose callback is given a StandardScene.
 * Compose makes the colour controller, the levels, the gate labels and the layout, camera and main
 * controllers, then hands them to the scene. Some objects are shared on purpose: the colour
 * controller goes both into the levels and into the gameplay, and the objective texts go both to
 * the main controller and to the HUD, so a second instance of either would split what one side
 * changes from what the other shows.
 */
using static Vantorel.Kit.Widgets;

namespace Vantorel.Games.Sollivar;

/// <summary>A runner turns angel or devil by what it touches, and must end up as whichever the level asks for.</summary>
public static class SollivarGame
{
    public static GameDefinition Definition { get; } = new("sollivar", "Sollivar", Compose);

    private static void Compose(StandardScene scene)
    {
        var colors = new SollivarVisualController { AnimationCurve = Curve.EaseOut(), EndToEndDuration = 1.5f };
        scene.Levels = Levels.All(colors);
        scene.ShowInMenu(Levels.Showpiece(scene.Theme), eye: new(0, 2.5f, -8), target: new(0, 1.3f, 0));
        scene.AddManagers(GateLabels(scene));

        var layout = new SollivarLevelController { SpawnWidth = EvolutionScene.LanesWidth, LevelPieceList = Pieces.Catalogue() };
        var camera = new SollivarCameraController();
        var main = new SollivarMainController
        {
            LevelController = layout,
            PlayerTemplate = Runner.Player(),
            ObjectiveTexts = [Objective(Side.Good), Objective(Side.Bad)],
            OnGameWon = { camera.OnGameWon },
            OnGameLost = { camera.OnGameWon },
        };
        scene.AddRun(layout, main, camera, closingAngles: new(13, 0), closingPlace: new(0, 0.9f, -7.2f));
        scene.Gameplay(colors);
        scene.Hud.With(Bundle(main.ObjectiveTexts));

        var bar = main.PlayerTemplate.Require<SollivarBarController>();
        // One localized string carries the stage names, parted by "|", so "a|b|c" gives three. The
        // bar picks a name by stage index, so a translation needs at least as many parts as the
        // player has stages, in the order from bad to good.
        scene.Localize("sollivar_stages", text => bar.EvolutionNames = [.. text.Split('|')]);
        scene.WonScreen.DelaySeconds = scene.LostScreen.DelaySeconds = 1.8f;
    }

    /// <summary>It lands on the HUD, and stays there as a reminder.</summary>
    private static SceneObject Objective(Side side) =>
        Row(spacing: 20, padding: 16).Pinned(Alignment.Top, y: -254).AboutItsMiddle().Inactive().With(
            new UiImage { Color = side.Color, CornerRadius = UiImage.FullyRound, CatchesPointer = false },
            Icon(side.Emblem, 110),
            Phrase(side.ObjectiveKey, 76).Fitted().Outlined(side.Color.Darker(0.5f)).Holding(out MeshText text),
            Element("Gap", 14, 14),
            new SollivarObjectiveTextController
            {
                Text = text, FadeDuration = 1.2f, FadeCurve = Curve.Lines((0, 0), (0.15f, 1)),
                ScaleCurve = Curve.Through((0, 0.4f), (0.2f, 1.45f), (0.7f, 1.4f), (1, 1)),
            });

    private static SollivarGateData GateLabels(StandardScene scene)
    {
        return new()
        {
            DataSetList =
            [
                new()
                {
                    // Sets are looked up by ID, so a gate must carry the side's name, "good" here,
                    // to draw from this one.
                    ID = Side.Good.Name,
                    SpriteList = [Entry("hug", Icons.Heart), Entry("share", Icons.Gift), Entry("tidy", Icons.Twinkle)],
                },
                new()
                {
                    ID = Side.Bad.Name, UseRandomSampling = true,
                    SpriteList = [Entry("shout", Icons.SoundOn), Entry("steal", Icons.Coin), Entry("fib", Icons.Question)],
                },
            ],
        };

        // The prefix is added here, so "hug" asks for the label sollivar_hug.
        SollivarGateSingleData Entry(string key, Sprite picture) =>
            scene.GateLabel<SollivarGateSingleData>($"sollivar_{key}", picture);
    }
}
