/*
 * Assembles all that lies past the finish line under one node, with z measured from that line.
 * Make builds the blocks and the gallery first, since later parts need references to them, then
 * hands SmerrowMPAreaController the places, the panel and the blocks in order of distance. Easel
 * and gallery share one spot, and they and the blocks start inactive. Each block's own events
 * drive its sounds and bursts.
 */
namespace Vantorel.Games.Smerrow;

/// <summary>The finish line and both endings behind it. The lane builder moves it to the end of each level.</summary>
internal static class EndArea
{
    public const int PanelLayer = 8;
    public const float CanvasHeight = 5.1f;

    private const float ThrowZ = 13;
    private const float EaselZ = ThrowZ + 6;
    private const int BlockCount = 12;
    private const float BlockLength = 4.4f;
    private const float BlockSpacing = 4.7f;
    private const float FirstBlockZ = 7;

    public static SceneObject Make()
    {
        // The list is gone through twice, for the scene and for the controller. Without ToList
        // each pass would run Block again, and the controller would hold blocks that are not in
        // the scene.
        var blocks = Enumerable.Range(0, BlockCount).Select(Block).ToList();
        // One spacing past the last block: 7 + 12 * 4.7 = 63.4, while that block stands at 58.7.
        var goalZ = FirstBlockZ + BlockCount * BlockSpacing;
        var gallery = Paintings.Gallery().At(0, CanvasHeight, EaselZ).Holding(out SmerrowPaintingController paintings);

        // It waits far down the road, out of the menu's sight, until the first level is built.
        return Node("End area").At(0, 0, 300).With(
            Props.FinishLine(Track.Width),
            Repeat(2, side => Props.Flag(Palette.Gold).At((side - 0.5f) * (Track.Width + 0.4f), 0, 0).Scaled(1.6f)),
            Node("Throwing place").At(0, 0, ThrowZ).As(out var throwingPlace),
            Panel(paintings).At(0, CanvasHeight, EaselZ).Inactive().As(out var panel),
            gallery.Inactive(),
            Bundle(blocks),
            Node("Goal").At(0, 0, goalZ).As(out var goal).With(Props.FinishArch(Track.Width, Palette.Gold).At(0, 0, 3)),
            new SmerrowMPAreaController
            {
                EndPosition = goal.Transform,
                EndPositionThrow = throwingPlace.Transform,
                ThrowPanel = panel,
                PaintingController = paintings,
                EndAreaBlocks = [.. blocks.Select(block => block.Require<SmerrowMPAreaBlock>())],
            });
    }

    private static SceneObject Panel(SmerrowPaintingController paintings) => Node("Easel", layer: PanelLayer).With(
        Look(Models.Easel(Paintings.Side, CanvasHeight)),
        new BoxCollider { Size = new(Paintings.Side + 0.8f, Paintings.Side + 0.8f, 0.2f) },
        WorldCanvas("Caption", 300, 100).At(0, -Paintings.Side / 2 - 0.55f, -0.6f).With(
            Authoring.Panel(Palette.Ink, 50).Untouchable(),
            Label("", 70).Filling(10).Holding(out MeshText caption)),
        new PaintingCaption { Paintings = paintings, Text = caption });

    /// <summary>
    /// Index 0 stands at z 7 with the number 2, index 11 at 58.7 with 13. The trigger is 3 long and
    /// centred 0.6 towards the start, so it covers -2.1 to 0.9 of a block that runs from -2.2 to
    /// 2.2.
    /// </summary>
    private static SceneObject Block(int index)
    {
        var color = Paints.At(index);
        var node = Node($"Block {index + 1}").At(0, 0, FirstBlockZ + index * BlockSpacing).Inactive().With(
            new BoxCollider { Size = new(Track.Width, 3, BlockLength - 1.4f), Center = new(0, 0, -0.6f), IsTrigger = true },
            Look(Models.Border(Track.Width, BlockLength), color).As(out var border),
            Node("Wash").At(0, 0.01f, 0).With(FlatLook(Shapes.Plane(Track.Width, BlockLength), color.Lighter(0.72f))),
            Node("Fill").At(0, 0.025f, 0).With(Look(Shapes.Plane(Track.Width, BlockLength), color)).As(out var fill),
            WorldCanvas("Sign", 500, 240).At(0, 0.1f, 0).Turned(pitch: 90).Scaled(0.012f, 0.016f, 0.012f)
                .With(Label("", 200).Outlined(color.Darker(0.35f)).Holding(out MeshText sign)));
        // The colour type is cast from a number, so Paints has to keep the order of ColorTypeEnum.
        var block = new SmerrowMPAreaBlock
        {
            QuadToScale = fill.Transform,
            MultiplierNumberMeshText = sign,
            Borders = [border],
            MultiplierNumber = index + 2,
            Color = color,
            BlockColorType = (ColorTypeEnum)(index % Paints.Count),
        };
        return node.With(
            block,
            new Cue(Sounds.Coin, Bursts.Splash(color, 1.5f), Bursts.Stars(color, 1.6f)) { Climbs = true }
                .On(block.OnPassMultiplier),
            Cues.Celebrate.On(block.OnLostMultiplier));
    }
}
