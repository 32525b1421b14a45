/*
 * Assembles the player from a controller, a score, a bar over its head and five bodies, one for
 * each stage. The bodies all hang from one rotator, and only the ordinary one starts active. When
 * the score changes, its events move the bar and tell the visual controller which stage to show;
 * winning and losing reach both from the player controller. Figure makes the characters alone,
 * without game logic, so the menu can use them too.
 */
namespace Vantorel.Games.Sollivar;

/// <summary>The player, and its body at each stage.</summary>
internal static class Runner
{
    public const int Devil = 0;
    /// <summary>
    /// The highest stage. Figure has no arm for it by name: its last arm takes 4 and any number
    /// that the others leave.
    /// </summary>
    public const int Angel = 4;

    /// <summary>
    /// The middle stage, and the dividing line for the moves: those below it celebrate and sulk
    /// like devils.
    /// </summary>
    private const int Ordinary = 2;
    private const int StageCount = Angel + 1;

    private static readonly Cue Rising = new Cue(Sounds.Sparkle, Bursts.Stars(Palette.Yellow, 1.4f), Bursts.Puff()).Raised(1.2f);
    private static readonly Cue Sinking = new Cue(Sounds.Whoosh, Bursts.Fireball(0.6f)) { Shake = Cue.Nudge }.Raised(1);

    public static SceneObject Player()
    {
        // Made before the controller, which needs its transform. The bodies are added to it at the
        // end.
        var rotator = Node("Rotator");
        var player = new SollivarPlayerController
        {
            RotatorTransform = rotator.Transform, RotationLerpSpeed = 12, DistanceToleranceForRotation = 0.01f,
        };
        var template = EvolutionScene.Player(player);
        var bodies = new SollivarPlayerVisualController();

        var bar = new SollivarBarController { TimeToFillEntireBar = 1.5f };
        // The badge needs the bar's event and the bar needs the badge's parts, so the bar is made
        // first and gets its canvas, slider and text afterwards.
        var badge = EvolutionScene.Badge(Scales(), bar.OnTextChanged)
            .Holding(out UiCanvas canvas).Holding(out UiSlider slider).Holding(out MeshText title);
        (bar.Canvas, bar.Slider, bar.Text) = (canvas, slider, title);

        // At a change of stage, the bodies are told before the bar.
        var score = new SollivarEvolutionController
        {
            NumberOfStages = StageCount,
            OnEvolutionScoreChanged = { bar.OnEvolutionScoreChanged },
            OnEvolutionStateChanged = { bodies.OnEvolutionStageIndexChanged, bar.OnEvolutionStageIndexChanged },
        };
        // This puts a new event in place of the old one, and so does the next line. The faces and
        // the celebration must be bound after this, as they are below, or they would listen to an
        // event that is no longer used.
        player.OnGameWon = new() { bodies.OnGameWon, bar.OnGameWon };
        player.OnGameLost = new() { bodies.OnGameLost, bar.OnGameOver };
        // Turns the bodies, not the player object, to look back down the road.
        player.OnReachedEnd.Bind(rotator.Transform, it => it.TweenLocalRotation(Vector3.Up * 180, 0.4f));

        // The bar comes before the score, so that it has started when the first score reaches it.
        return template.With(
            bar, bodies, score, badge,
            rotator.With(
                EvolutionScene.Swell(0.25f).On(score.OnEvolutionStateChanged),
                Repeat(StageCount, stage => Stage(stage, player, bodies))),
            Rising.On(score.OnEvolve), Sinking.On(score.OnDevolve), Cues.Celebrate.On(player.OnGameWon));
    }

    /// <summary>From the <see cref="Devil"/> to the <see cref="Angel"/>.</summary>
    public static Character Figure(int stage, AnimationGraph graph) => stage switch
    {
        Devil => new Character(new Outfit(Palette.Red, Palette.Red.Darker(0.25f), Palette.Ink, Palette.Ink))
        {
            // Horns of size 1 come out in sand, which stands out against the red skin. The next
            // stage's, at 0.6, are red.
            Height = 2.15f, Hat = new(Models.Horns(1)), Expression = Expression.Growl, Graph = graph,
        }.Wearing(Bone.Chest, Wings(Models.BatWing)).Wearing(Bone.Hips, Node("Tail").With(Look(Models.Tail)))
            .Gripping(Node("Fork").With(Look(Models.Fork))),
        Devil + 1 => new Character(new Outfit(Outfit.FairSkin, Palette.Ink.Lighter(0.1f), Palette.Purple, Palette.Red))
        {
            Height = 2, Hair = Hairdos.Spiky(Palette.Purple), Hat = new(Models.Horns(0.6f)), Expression = Expression.Smirk,
            Graph = graph,
        }.Wearing(Bone.Hips, Node("Tail").Scaled(0.7f).With(Look(Models.Tail))),
        Ordinary =>
            new Character(Outfit.Casual(Palette.Blue)) { Height = 1.95f, Hair = Hairdos.Short(Hairdos.Brown), Graph = graph },
        Angel - 1 => new Character(new Outfit(Outfit.FairSkin, Palette.Green, Palette.Paper, Palette.Gold))
        {
            Height = 2, Hair = Hairdos.Short(Hairdos.Ginger), Hat = new(Models.Garland), Expression = Expression.Happy,
            Graph = graph,
        }.Wearing(Bone.Chest, Wings(Models.FeatherWing).Scaled(0.5f)),
        _ => new Character(new Outfit(Outfit.FairSkin, Color.White, Palette.Sky, Palette.Gold))
        {
            Height = 2.15f, Hair = Hairdos.Curls(Hairdos.Blond), Hat = new(Models.Halo), Expression = Expression.SmileOpenMouth,
            Graph = graph,
        }.Wearing(Bone.Chest, Wings(Models.FeatherWing).With(Plumes.Glitter())),
    };

    private static SceneObject Stage(int stage, SollivarPlayerController player, SollivarPlayerVisualController bodies)
    {
        // Stages 0 and 1 dance when they win and throw a tantrum when they lose. Stages 2 to 4
        // cheer or show defeat.
        var figure = Figure(stage, Gait.Graph(Moves.Run)
            .State("Win", stage < Ordinary ? Moves.Dance : Moves.Cheer)
            .State("Lose", stage < Ordinary ? Moves.Tantrum : Moves.Defeat));
        var body = Node("Body").With(figure, new Gait { Player = player, Animator = figure.Controller });
        // The ordinary body alone starts active and goes without the glow, so one body is seen at
        // the start.
        var visual = new SollivarVisualStageController
        {
            StageObject = stage == Ordinary ? body : body.Inactive(), Animator = figure.Controller,
            DoesTweenEmission = stage != Ordinary,
        };
        // The list fills in the order of the calls, so the stages must be made from 0 upwards for
        // a position in it to equal the stage number.
        bodies.StageControllerList.Add(visual);
        // All five faces are bound, inactive ones included, since any stage may be the one on show
        // at the end.
        player.OnGameWon.Bind(figure.Face, it => it.Show(Expression.SmileTeeth));
        player.OnGameLost.Bind(figure.Face, it => it.Show(Expression.SadMouthOpen));
        // The glow fades from white to black in 0.45 seconds, once something starts it. It sits
        // beside the body and not on it, so switching the body off leaves it active.
        return Node($"Stage {stage}").With(visual, body, new MaterialColorPropertyTween
        {
            StartWhenEnabled = false, Renderer = figure.Skin, UseMaterialIndex = true, CreateMaterialInstance = true,
            ColorPropertyName = "_EmissionColor", StartColor = Color.White, EndColor = Color.Black, AnimationTime = 0.45f,
        });
    }

    /// <summary>A knob that slides between the red half and the green one.</summary>
    private static SceneObject Scales() => Panel(Palette.Ink, 12).With(
        Panel(Side.Bad.Color, 8).Sized(144, 36).Pinned(Alignment.Left, 5),
        Panel(Side.Good.Color, 8).Sized(144, 36).Pinned(Alignment.Right, -5),
        Icon(Side.Bad.Emblem, 84).Pinned(Alignment.Left, -72),
        Icon(Side.Good.Emblem, 84).Pinned(Alignment.Right, 72),
        Area("Track").Filling(18, 0, 18, 0).With(
            Panel(Color.White, 12).Sized(24, 62).Outlined(Palette.Ink, 5).Holding(out UiRect knob)),
        new UiSlider { Handle = knob, Value = 0.5f }).Untouchable();

    /// <summary>
    /// One right wing serves both sides, as the second is turned by 180 degrees. That turn is on
    /// the outer node because the flapping overwrites the rotation of the inner one. The angles are
    /// 38 and -38, since equal ones would send one wing back and the other forward.
    /// </summary>
    private static SceneObject Wings(Mesh rightWing) => Node(nameof(Wings)).At(0, 0.12f, -0.2f).With(
        Repeat(2, side => Node("Side").Turned(yaw: 180 * side).With(Node("Wing").With(
            Look(rightWing),
            new TweenPlayer
            {
                Property = TweenedProperty.LocalRotation, EndValue = new(0, side == 0 ? 38 : -38, 0), Duration = 0.4f,
                Ease = Ease.InOutSine, Loops = Tween.Forever, LoopsBackAndForth = true,
            }))));
}
