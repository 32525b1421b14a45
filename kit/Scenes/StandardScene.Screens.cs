using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

// The screens are switched by game state. A view that must hear events while its screen is hidden sits with the managers.
public sealed partial class StandardScene
{
    private readonly SceneObject _hudColumn = Column(spacing: 16).Pinned(Alignment.Top, y: -Margin - 14);
    private readonly SceneObject _menuColumn = Column(spacing: 24).Pinned(Alignment.Bottom, y: 350);
    private readonly SceneObject _floatingTexts = ScreenCanvas("Floating texts", CanvasOrder.FloatingTexts);
    private readonly SceneObject _interface = Node("Interface");

    /// <summary>The canvas that shows during play and in a pause. What a game puts here should not catch the pointer.</summary>
    public SceneObject Hud { get; } = ScreenCanvas("HUD", CanvasOrder.Hud);

    public SceneObject Menu { get; } = ScreenCanvas("Menu screen", CanvasOrder.Screens);

    public EndScreen WonScreen { get; } = EndScreen.Won();

    public EndScreen LostScreen { get; } = EndScreen.Lost();

    /// <summary>Off for a toy, whose levels are not counted.</summary>
    public bool ShowsLevelNumber { get; set; } = true;

    /// <summary>Pixels by which the pause button and the HUD's column are lowered, for a game that needs the top edge.</summary>
    public float HudInset { get; set; }

    /// <summary>For a game that leaves game time slowed under the won screen, so that nothing there waits on it.</summary>
    public bool StaysSlowAfterWin { get; set; }

    /// <summary>Adds a canvas of the game's own, which loads with the other screens.</summary>
    public void AddCanvas(SceneObject canvas) => _interface.With(canvas);

    /// <summary>Adds a sized element to the column at the top of the HUD, below the level number.</summary>
    public void AddToHud(SceneObject element) => _hudColumn.With(element.Untouchable());

    private SceneObject Screens(Action? backToPicker)
    {
        if (ShowsLevelNumber)
        {
            _hudColumn.With(LevelNumber().As(out var number));
            number.Transform.SiblingIndex = 0;
        }
        AddManagers(new FloatingTextUI
        {
            FloatingTextWordTemplate = FlyingTexts.Word(), FloatingTextScreenMiddleRoot = _floatingTexts.Require<UiRect>(),
        });
        var pause =
            IconButton(ButtonNames.Pause, Icons.Pause).InCorner(Alignment.TopLeft).OnClick(States.Paused.ChangeToThisState);
        Hud.With(Area("Controls").Filling(0, 0, 0, HudInset).With(_hudColumn, ShowIn(pause, States.Gameplay)));
        return _interface.With(
            ShowIn(Hud, States.Gameplay, States.Paused),
            ShowIn(MenuScreen(backToPicker), States.Menu),
            ShowIn(PauseScreen(), States.Paused),
            ShowIn(WonScreen.Finish(States.AfterEnd), States.Won),
            ShowIn(LostScreen.Finish(States.AfterEnd), States.Lost),
            ShowIn(SettingsScreen.Make(), States.Menu, States.Paused),
            _floatingTexts);
    }

    private SceneObject MenuScreen(Action? backToPicker)
    {
        // On pointer-down, because input managers wait for the release of the press that started the level.
        var play = BigButton(ButtonNames.Play, "play", Palette.Green, Icons.Play)
            .With(new PointerDownHandler { OnPointerDown = { States.Setup.ChangeToThisState } });
        return Menu.With(
            Label(Game.Title, 190).Across(Alignment.Top, 240, inset: 230, margin: 60).Bold(),
            ShowsLevelNumber ? LevelNumber().Pinned(Alignment.Top, y: -480) : null,
            _menuColumn.With(_hasUpgrades ? null : Hints.Hand(Gesture), Phrase($"{Game.Id}_hint", 54).Sized(940, 140).Bold()),
            play.Pinned(Alignment.Bottom, y: 150).Pulsing(),
            backToPicker is null ? null : BackButton(backToPicker));
    }

    private SceneObject PauseScreen() => ScreenCanvas("Pause screen", CanvasOrder.Screens).With(
        Shade(),
        new Entrance(),
        Column(spacing: 56).With(
            Phrase("paused", 140).Sized(900, 220).Bold(),
            BigButton(ButtonNames.Resume, "resume", Palette.Green, Icons.Play).OnClick(States.Gameplay.ChangeToThisState),
            BigButton(ButtonNames.Menu, "menu", Palette.Blue, Icons.Home).OnClick(Manager.GoToMenu)));

    private static SceneObject BackButton(Action backToPicker)
    {
        var back = IconButton(ButtonNames.Back, Icons.Back).Pinned(Alignment.TopLeft, Margin * 1.5f + IconButtonSize, -Margin);
        back.Require<UiButton>().OnClick.AddListener(backToPicker);
        return back;
    }

    // The view's own prefix texts are always Chinese, so a localised word stands beside the number in their place.
    private SceneObject LevelNumber()
    {
        var plate = Row(spacing: 16).Sized(380, 92).With(
            Plate(), Phrase("level", 52).Fitted(), Label("", 52).Fitted().Holding(out MeshText number));
        AddManagers(new LevelView { LevelText_Mesh = number });
        return plate;
    }
}
