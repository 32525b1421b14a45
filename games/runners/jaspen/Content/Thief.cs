/*
 * Builds the player's scene object: a controller, a counter and a body for each stage, with one
 * body active at a time. Player joins the parts by reference and by event: the counter raises the
 * changes, the badge, popups and evolve cues answer them, and the visual controller swaps the
 * bodies. Stage builds one body with its animation graph and registers it with both controllers,
 * so these must exist first. Figure supplies the character and the sack, whose renderer the
 * counter uses to open and close the bag.
 */
namespace Vantorel.Games.Jaspen;

/// <summary>The player, and its body at each stage.</summary>
internal static class Thief
{
    /// <summary>
    /// A collider on this layer that enters the player's trigger ends the run through player.Stop.
    /// </summary>
    public const int ObstacleLayer = 20;

    /// <summary>
    /// Sizes Bag, BagMR and the list of bodies, which are looked up by stage index, so a level's
    /// data must not list more stages than this.
    /// </summary>
    private const int StageCount = 4;

    private static readonly Cue Evolving = Cues.PowerUp.Raised(1.2f);
    private static readonly Cue Devolving = new Cue(Sounds.Fall, Bursts.Puff(Palette.Steel, 1.6f)).Raised(1);
    private static readonly Cue Caught = new Cue(Sounds.Crash, Bursts.Stars(), Bursts.Dust()) { Shake = Cue.Quake }.Raised(1);

    public static SceneObject Player()
    {
        var player = new JaspenPlayerController();
        var template = EvolutionScene.Player(player);

        // Outside the bodies, so that an item flies on when the stage changes under it.
        var bag = Node("Bag").At(0, 1.35f, -0.45f);
        var popups = new OffsetPopups
        {
            GainTemplate = FlyingTexts.Word(Palette.Lime, 90), LossTemplate = FlyingTexts.Word(Palette.Red, 90),
        };
        // The counter starts at FirstShownStage, 1, so the title agrees with the visible body and
        // a loss can still drop the thief to 0. BagMR is only allocated here; Stage fills it.
        var counter = new JaspenPlayerEvolutionController
        {
            PlayerCtrl = player,
            CurrentEvolutionStageIndex = JaspenPlayerEvolutionVisualController.FirstShownStage,
            Bag = [.. Enumerable.Repeat(bag.Transform, StageCount)],
            BagMR = new SkinnedRenderer[StageCount],
            ItemTrajectoryCurve = Curve.Through((0, 0), (0.25f, 1.1f), (0.6f, 0.2f), (1, 0)),
            ItemScaleCurve = Curve.Through((0, 1), (0.25f, 0.6f), (0.6f, 0.3f), (1, 0.1f)),
            OnOffsetApplied = { popups.Show },
        };
        // Must be set before Stage runs, which adds each body to this object's list.
        player.EVC = new() { EvolutionController = counter, PlayerController = player };

        var view = new JaspenEvolutionView { PlayerController = player, EvolutionController = counter };
        var badge = EvolutionScene.Badge(Bar(Palette.Gold, Palette.Ink), view.OnTextChanged)
            .Holding(out UiCanvas canvas).Holding(out UiSlider bar).Holding(out MeshText title);
        (view.Canvas, view.Slider, view.Text) = (canvas, bar, title);

        return template.With(
            counter, player.EVC, view, popups, bag, badge,
            Node("Bodies").With(
                EvolutionScene.Swell(0.3f).On(counter.OnEvolve),
                Repeat(StageCount, stage => Stage(stage, player, counter))),
            new EnterTriggerInspectorEvent
            {
                UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(ObstacleLayer), EnterTriggerEvent = { player.Stop },
            },
            Evolving.On(counter.OnEvolve), Devolving.On(counter.OnDevolve), Caught.On(player.OnGameOver));
    }

    /// <summary>From the bungler, 0, to the mastermind, with the sack on the back.</summary>
    public static Character Figure(int stage, AnimationGraph graph, out SkinnedRenderer sack)
    {
        // The last number is the sack's size, which grows from 0.42 to 0.74. A stage outside 0 to
        // 2 gets the last figure.
        var (figure, cloth, size) = stage switch
        {
            0 => (new Character(new Outfit(Outfit.FairSkin, Palette.Lime.Darker(0.3f), Palette.Brown, Palette.Slate))
            {
                Height = 1.7f, Hat = new(Models.Bucket), Expression = Expression.SadMouthClosed, Graph = graph,
            }, Palette.Steel, 0.42f),
            1 => (new Character(Outfit.Casual(Palette.Blue))
            {
                Height = 1.95f, Hat = Hats.Cap(Palette.Blue), Hair = Hairdos.Short(Hairdos.Brown), Expression = Expression.Smirk,
                Graph = graph,
            }, Palette.Wood, 0.55f),
            2 => (new Character(new Outfit(Outfit.FairSkin, Palette.Ink.Lighter(0.1f), Palette.Ink, Palette.Red))
            {
                Height = 2.05f, Hat = Hats.Beanie(Palette.Ink), Hair = new(Models.Mask), Expression = Expression.Smirk,
                Graph = graph,
            }, Palette.Sand, 0.68f),
            _ => (new Character(new Outfit(Outfit.FairSkin, Palette.Paper, Palette.Paper, Palette.Gold))
            {
                Height = 2.1f, Hat = Hats.TopHat(Palette.Purple), Hair = new(Models.Mask), Expression = Expression.SmileTeeth,
                Graph = graph,
            }.Wearing(Bone.Chest, Node("Cape").With(Look(Models.Cape), Plumes.Glitter())), Palette.Gold, 0.74f),
        };
        sack = new SkinnedRenderer { Mesh = Models.Sack(cloth), Material = SharedMaterials.Lit(Color.White) };
        // The offset grows with the size, so a bigger sack sits further back: z is -0.359 at size
        // 0.42 and -0.503 at 0.74.
        return figure.Wearing(Bone.Chest,
            Node("Sack").At(0, 0.02f, -0.17f - size * 0.45f).Turned(pitch: -18).Scaled(size).With(sack));
    }

    private static SceneObject Stage(int stage, JaspenPlayerController player, JaspenPlayerEvolutionController counter)
    {
        // The names must match the strings used elsewhere: Steal, Win and Caught are played by
        // name, Pick is a trigger. The arm layer rests at weight 0, so a pick shows only while
        // PickTime raises it.
        var graph = Gait.Graph(stage == 0 ? Moves.Panic : Moves.Run)
            .State("Steal", Moves.Grab).Then("Steal", Gait.State)
            .State("Win", stage == 0 ? Moves.Shrug : stage == StageCount - 1 ? Moves.Dance : Moves.Cheer)
            .State("Caught", Moves.KnockedDown)
            .Layer(weight: 0, nameof(Bone.RightArm)).State("Rest").State("Pick", Moves.Grab, speed: 1.3f)
            .FromAny("Pick", When.Trigger("Pick"));
        var figure = Figure(stage, graph, out counter.BagMR[stage]);
        var body = Node("Body").With(figure, new Gait { Player = player, Animator = figure.Controller });
        var visual = new JaspenPlayerEvolutionVisualStageController
        {
            StageObject = stage == counter.CurrentEvolutionStageIndex ? body : body.Inactive(), Animator = figure.Controller,
        };
        // Stages must be added in rising order, as a body is found by its place in this list.
        player.EVC.StageControllerList.Add(visual);
        // Bound for each body, since the stage at which the run will end is not known here.
        player.OnGameOver.Bind(figure.Controller, it => it.Play("Caught"));
        player.OnGameOver.Bind(figure.Face, it => it.Show(Expression.KnockedOut));
        return Node($"Stage {stage}").With(visual, body);
    }
}
