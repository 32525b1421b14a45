/*
 * Composes a meta-game around one ball and two buttons. Compose keeps the objects returned by the
 * scene's Add calls, and the Score button's handler feeds them all in one click: coins, score,
 * experience, progress and stars. The Hurt button only takes a life, which the stars pick up at
 * the next Score click. The skin shop recolours the ball through BallPaint, whose data objects are
 * made by Skin.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>The standard scene with everything that it can be asked for, around a level that is two buttons.</summary>
public sealed class MetaGameGallery : Gallery
{
    public override string Description => "The standard screens with score, lives, coins, skins, upgrades and rewards";

    public static GameDefinition Game { get; } = new("gallery", "Meta-game", Compose);

    protected override IEnumerable<SceneObject> Build() => Game.ToScene().Build();

    private static void Compose(StandardScene scene)
    {
        scene.Add(Node("Ground").With(Look(Shapes.Plane(1000, 1000), Color.Hex("#8fd694"))),
            Node("Ball").At(0, 1, 0).With(Look(Shapes.Sphere(1), Color.White).As(out var ball)));
        scene.AddScore();
        var progress = scene.AddProgress();
        var lives = scene.AddLives();
        var stars = scene.AddStars();
        var experience = scene.AddExperience(100, 200);
        scene.AddCountdown();
        scene.AddSkinShop(new BallPaint { Ball = ball },
            Skin(Palette.Paper, 0), Skin(Palette.Red, 20), Skin(Palette.Blue, 50), Skin(Palette.Gold, 90),
                Skin(Palette.Pink, 400));
        scene.AddRewards(levelsPerGift: 2);
        scene.AddUpgrades(Track("volume", Icons.Radius), Track("sound", Icons.Speed));
        scene.Gameplay(scene.AddJoystick());

        scene.AddManagers(new CurrencyPickupController { DestroyOnEnterTrigger = false }.As(out var coins));
        scene.Hud.With(Row(spacing: 40).Pinned(Alignment.Bottom, y: 200).With(
            Button("Score", Palette.Green, 400).Holding(out UiButton score),
            Button("Hurt", Palette.Red, 400).OnClick(lives.LoseALife)));
        // Progress grows by 0.34 a click, so from zero it goes 0.34, 0.68, 1.02 and the third
        // click wins; a step of 0.33 would need a fourth.
        score.OnClick.AddListener(() =>
        {
            coins.Invoke(25);
            ScoreManager.Instance.AddToCurrentScore(10, GameScreen.Centre);
            // Follows the addition, so that the score on display includes the new points.
            ScoreManager.Instance.SetDiplayScoreToCurrentScore();
            experience.AddExperience(15);
            progress.SetProgress(progress.ProgressValue + 0.34f);
            stars.SetStarCount(lives.CurrentLives);
            if (progress.ProgressValue >= 1)
                scene.Manager.GameWon();
        });
    }

    /// <summary>
    /// The colour's hex text is also the skin's ID, so two offers of one colour would clash.
    /// Trimming the hash and writing it again leaves exactly one in the SVG, whether or not ToHex
    /// supplies it.
    /// </summary>
    private static SkinOffer Skin(Color color, int price) => new(
        new Paint { ID = color.ToHex(), Color = color },
        Sprite.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' width='128' height='128'>"
            + $"<circle cx='64' cy='64' r='56' fill='#{color.ToHex().TrimStart('#')}'/></svg>"),
        price);

    /// <summary>
    /// The key serves as both ID and title, so each track needs its own.
    /// </summary>
    private static UpgradeDataSOFloat Track(string titleKey, Sprite icon) =>
        new() { ID = titleKey, DisplayTitle = titleKey, SpriteIcon = icon, DataList = [new(0, 1), new(0, 2), new(40, 3)] };

    private sealed class Paint : SkinDataBaseSO
    {
        public Color Color;
    }

    /// <summary>
    /// Both methods cast to Paint, so the shop may only be given offers made by Skin; other data
    /// would throw an InvalidCastException.
    /// </summary>
    private sealed class BallPaint : SkinInfoBase
    {
        public MeshRenderer Ball = null!;

        public override void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy) =>
            Ball.Tint = ((Paint)skinData).Color;

        /// <summary>
        /// Works in the opposite direction to the method above: the ball's present tint overwrites
        /// the colour stored in the skin.
        /// </summary>
        public override void CacheSkinToSkinDataSO(SkinDataBaseSO sd) => ((Paint)sd).Color = Ball.Tint;
    }
}
