/*
 * Sets up the whole Jaspen runner in one pass. Compose gives the scene its theme, levels, menu
 * picture, canvases and managers, then makes the level, main and camera controllers and hands them
 * over as the run. After that it ties those same objects to the scene's states and texts, through
 * callbacks that keep hold of them. The order matters: the player template has to exist before its
 * controller can be fetched, and the run is added before the bindings that use its camera and
 * screens. Stages and GateLabels supply the data for the two managers.
 */
using static Vantorel.Kit.Widgets;

namespace Vantorel.Games.Jaspen;

/// <summary>A thief runs down the street, bags what is worth having, and rises from bungler to mastermind.</summary>
public static class JaspenGame
{
    /// <summary>Seconds in which the laid-out loot has the screen to itself.</summary>
    private const float AdmiringSeconds = 0.6f;

    /// <summary>
    /// Compose is handed over as a delegate, so nothing is built until the holder of the definition
    /// calls it.
    /// </summary>
    public static GameDefinition Definition { get; } = new("jaspen", "Jaspen", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Theme = Themes.City;
        scene.Levels = Levels.All();
        scene.ShowInMenu(Levels.Showpiece(scene.Theme), eye: new(0.6f, 2.6f, -7.5f), target: new(0, 1.3f, 0));
        scene.AddCanvas(scene.ShowIn(Chat(), scene.States.Won));
        scene.AddManagers(Stages(scene), GateLabels(scene));

        // The main controller and the run share this one object.
        var layout = new JaspenLevelController
        {
            UseColors = false, SpawnWidth = EvolutionScene.LanesWidth, LevelPieceList = Pieces.Catalogue(),
        };
        var main = new JaspenMainController { LevelController = layout, PlayerTemplate = Thief.Player() };
        var camera = new JaspenCameraController { Time = 1.3f };
        scene.AddRun(layout, main, camera, closingAngles: new(17, 176), closingPlace: new(0, 1.5f, -10.5f));

        // A pass over the whole picture is dear on a weak machine, so it runs only while it shows.
        scene.CameraObject.With(new PostProcessGrayscale { Enabled = false }.As(out var grey));
        scene.States.Lost.OnStart.Bind(grey, it => it.Enabled = true);
        scene.States.Lost.OnEnd.Bind(grey, it => it.Enabled = false);
        // The curve falls from full colour to none, while the pass that shows it is enabled only
        // by the lost state above.
        scene.Gameplay(new JaspenSaturationController { GameOverSaturationCurve = Curve.Ease(from: 1, to: 0) });

        // The replies are written to the template's controller. One text holds them all: "a|b|c"
        // becomes three replies, and a text without a bar becomes a single one.
        var thief = main.PlayerTemplate.Require<JaspenPlayerController>();
        scene.Localize("jaspen_praise", text => thief.PositiveReplys = text.Split('|'));
        scene.Localize("jaspen_scorn", text => thief.NegativeReplys = text.Split('|'));

        // The screen waits for the last item to land.
        scene.Manager.OnGameWon.AddListener(_ =>
            scene.WonScreen.DelaySeconds = main.PlayerInstance!.ParadeSeconds + AdmiringSeconds);

        // The camera backs off, so that the fallen thief lies above the lost screen's button.
        scene.States.Lost.OnStart.Bind(main.CameraRootTransform, it => it.TweenPosition(it.Position - it.Forward * 4, 0.7f));
        // The camera's move takes 0.7 s, so counted from the same start the view rests for 0.6 s
        // before the screen covers it.
        scene.LostScreen.DelaySeconds = 1.3f;
    }

    private static JaspenLevelData Stages(StandardScene scene)
    {
        return new()
        {
            EvolutionDataList = [Stage("bungler", 5), Stage("pickpocket", 12), Stage("burglar", 20), Stage("mastermind", 30)],
        };

        JaspenEvolutionData Stage(string key, int count)
        {
            // The stage has to exist before its text is asked for, because the callback writes the
            // title into it. Until then the title is unset.
            var stage = new JaspenEvolutionData { EvolutionPickupCountToEvolve = count };
            scene.Localize($"jaspen_{key}", text => stage.EvolutionStageTitle = text);
            return stage;
        }
    }

    private static JaspenGateData GateLabels(StandardScene scene)
    {
        return new()
        {
            DataSetList =
            [
                new()
                {
                    // Must equal the DataId that Pieces.OffsetGate gives its gates, hence the
                    // shared constants instead of text typed twice.
                    ID = Pieces.PlusLabels,
                    SpriteList = [Entry("lockpick", Icons.Lock), Entry("disguise", Icons.Shirt), Entry("getaway", Icons.Speed)],
                },
                new()
                {
                    ID = Pieces.MinusLabels, UseRandomSampling = true,
                    SpriteList = [Entry("camera", Icons.Video), Entry("alarm", Icons.SoundOn), Entry("phone", Icons.VibrationOn)],
                },
            ],
        };

        // The key gets the game's prefix, so "lockpick" asks for the text "jaspen_lockpick".
        JaspenGateSingleData Entry(string key, Sprite picture) => scene.GateLabel<JaspenGateSingleData>($"jaspen_{key}", picture);
    }

    /// <summary>Above the won screen, so that its shade does not dim the bubbles.</summary>
    private static SceneObject Chat() => ScreenCanvas("Chat", CanvasOrder.Screens + 1).With(
        Column(spacing: 12).Pinned(Alignment.Top, y: -490).With(
            Panel(Palette.Paper, 40).Named("Reply").Sized(820, 80).Shadowed(Glass, drop: 5).Inactive().With(
                Circle(Palette.Pink, 62).Pinned(Alignment.Left, 10).With(Icon(Icons.Heart, 38)),
                Label("", 38, Palette.Purple, Alignment.Left).Filling(88, 8, 510, 8).Holding(out MeshText user),
                Label("", 40, Palette.Ink, Alignment.Left).Filling(320, 8, 24, 8).Holding(out MeshText reply),
                new JaspenChatReply { UserName = user, ReplyText = reply },
                new TweenPlayer
                {
                    Property = TweenedProperty.Scale, EndValue = new(0.3f), IsEntrance = true, Duration = 0.3f,
                    Ease = Ease.OutBack,
                },
                new Cue(Sounds.Pop) { Climbs = true }.OnEnabling()).Untouchable()));
}
