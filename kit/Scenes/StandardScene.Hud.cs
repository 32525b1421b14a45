using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

// What a game can ask for during a level. Each adds its model, bridge and view, and returns what a game may want to tune.
public sealed partial class StandardScene
{
    private CurrencyVisualController? _coins;

    /// <summary>
    /// The score on the HUD and the best score on the end screens. The game writes to <see cref="ScoreManager"/>.
    /// </summary>
    public ScoreBridge AddScore()
    {
        AddToHud(Label("0", 110).Sized(600, 130).Bold().Holding(out MeshText score)
            .With(new TransformCacheElement { ID = "ScoreFloatingTextRoot" }));
        WonScreen.AddDetail(BestScore(out var bestWhenWon));
        LostScreen.AddDetail(BestScore(out var bestWhenLost));
        AddManagers(new ScoreManager().As(out var model), new ScoreBridge().As(out var bridge), new TransformCacheController());
        AddManagers(new ScoreView
        {
            CurrentScoreGameplay_Mesh = score, HighScoreMenuText_Mesh = bestWhenWon, HighScoreGameOver_Mesh = bestWhenLost,
            UseGameplayScoreScalingOnChange = true, CurrentScoreGameplayTransform = score.Rect, ScoreScalingCurve = Bump,
            FloatingTextScoreTemplate = FlyingTexts.Points(model), ScoreFloatingTextTargetTransform = score.Rect,
        });
        return bridge;

        static SceneObject BestScore(out MeshText number) => Row(spacing: 20).With(
            Icon(Icons.Trophy, 90), Phrase("best", 64).Fitted().Bold(),
            Label("0", 64, Palette.Gold).Fitted().Bold().Holding(out number));
    }

    /// <summary>A bar that follows <see cref="ProgressController.SetProgress"/>.</summary>
    public ProgressController AddProgress()
    {
        AddToHud(ProgressBar().Holding(out UiSlider bar));
        AddManagers(new ProgressController().As(out var progress), new ProgressBridge(),
            new ProgressView { ProgressSlider = bar, UseSmoothedProgressDisplay = true });
        return progress;
    }

    /// <summary>Hearts. The level is lost with the last one.</summary>
    public LivesController AddLives(int count = 3)
    {
        AddToHud(Row(spacing: 10).As(out var hearts).With(Repeat(count, _ => Icon(Icons.Heart, 84))));
        AddManagers(new LivesController { InitialLives = count }.As(out var lives), new LivesBridge(), new LivesView
        {
            LivesImageList = hearts.GetAllInChildren<UiImage>(), LifeNormalColor = Palette.Red, LifeLostColor = Glass,
        });
        return lives;
    }

    /// <summary>The saved coins and their counter, to which pickups fly. Asking twice is harmless.</summary>
    public CurrencyVisualController AddCoins()
    {
        if (_coins is not null)
            return _coins;
        AddManagers(new CurrencyController());
        _coins = new()
        {
            CurrencyFloatingTemplate = FlyingTexts.Coin(), CurrencyWithNumberFloatingTemplate = FlyingTexts.CoinWithNumber(),
        };
        AddCanvas(ScreenCanvas("Coins", CanvasOrder.Coins).Holding(out _coins.RootRectTransform).With(
            Element("Counter", 250, 92).Pinned(Alignment.TopRight, -Margin, -Margin - 14).With(
                Plate(),
                Label("0", 52).Filling(90, 10, 24, 10).Holding(out _coins.CurrencyAmountText_Mesh),
                Icon(Icons.Coin, 104).Pinned(Alignment.Left, -14).AboutItsMiddle().Holding(out _coins.TargetRectTransform)
                    .With(new RestartableScaleTween { Curve = Bump }.As(out _coins.RestartableScaleTweenCurrencyImage))),
            _coins));
        return _coins;
    }

    /// <summary>A joystick that appears under the finger. List the result in <see cref="Gameplay"/>.</summary>
    public GameplayBehaviourInputManagerJoystick AddJoystick()
    {
        const int Reach = 130;
        var input = new GameplayBehaviourInputManagerJoystick();
        AddCanvas(ScreenCanvas("Joystick", CanvasOrder.Hud).With(
            Circle(Color.White.WithAlpha(0.25f), Reach * 2.6f).Inactive().As(out input.JoystickRoot)
                .Holding(out input.JoystickBaseTransform).With(
                Circle(Color.White.WithAlpha(0.7f), Reach * 2.6f, rimWidth: 8),
                Circle(Color.White, Reach * 1.1f).Shadowed(Glass, softness: 14)
                    .With(new JoystickController { MovementRange = Reach, UseOnlyCustomDrag = true }.As(out input.Joystick)))));
        return input;
    }

    /// <summary>
    /// A hand and a line of text on the HUD, inactive until the game shows them. By default they are the menu's.
    /// </summary>
    public SceneObject AddTutorial(Gesture? gesture = null, string? textKey = null)
    {
        Hud.With(Area("Tutorial").Inactive().As(out var tutorial).With(
            Hints.Hand(gesture ?? Gesture).Pinned(Alignment.Bottom, y: 420),
            Phrase(textKey ?? $"{Game.Id}_hint", 54).Across(Alignment.Bottom, 140, inset: 150, margin: 70).Bold()));
        return tutorial;
    }

    /// <summary>Holds each level for a count of three.</summary>
    public StartCountdownView AddCountdown()
    {
        var countdown = new StartCountdownView { UseFloatingText = true, FloatingTextTemplate = FlyingTexts.Count() };
        AddManagers(
            countdown,
            new PlayAudioEffect { Clip = Sounds.Tick }.As(out var tick),
            new PlayAudioEffect { Clip = Sounds.Go }.As(out var go),
            new LocalizedValue("go") { OnText = { { countdown, (it, text) => it.GoText = text } } });
        countdown.OnCountdownStart.Bind(tick.Play);
        countdown.OnTimerChanged.AddListener(left => (left > 0 ? tick : go).Play());
        GameSounds.SFXGameStart.Clip = null;
        return countdown;
    }

    /// <summary>Three stars on the won screen, lit by <see cref="CompletionStarsController.SetStarCount"/>.</summary>
    public CompletionStarsController AddStars()
    {
        var view = new CompletionStarsView();
        WonScreen.AddDetail(Row(spacing: 20, alignment: Alignment.Bottom).With(Star(190), Star(250), Star(190)));
        AddManagers(new CompletionStarsController().As(out var stars), view);
        return stars;

        SceneObject Star(float size)
        {
            var socket = Icon(Icons.Star, size, Glass).With(Icon(Icons.Star, size, Palette.Gold).Holding(out UiImage lit));
            view.StarImageList.Add(lit);
            return socket;
        }
    }

    /// <summary>
    /// The places of a race on both end screens. The provider must give at least as many entrants as there are rows.
    /// </summary>
    public void AddLeaderboard(AbstractRaceLeaderboardDataProvider provider, int rows)
    {
        AddManagers(provider.Owner is null ? provider : null, new PlayerNameManager());
        foreach (var screen in new[] { WonScreen, LostScreen })
        {
            screen.AddDetail(Leaderboard.Make(rows).As(out var board));
            AddManagers(new RaceLeaderboardManagerUI
            {
                DataProvider = provider, RaceLeaderboardElementUIList = board.GetAllInChildren<RaceLeaderboardElementUI>(),
            });
        }
    }
}
