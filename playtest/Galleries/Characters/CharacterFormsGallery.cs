/*
 * Sets an ordinary and a close-up character side by side before fifty crowd figures, whose place,
 * colour, move and speed Fan works out from the index alone.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class CharacterFormsGallery : CharacterGallery
{
    private const int CrowdColumns = 10;
    private const int CrowdSize = 50;

    public override string Description => "The character in its ordinary and close-up forms, before a crowd of the cheap one.";

    protected override IEnumerable<SceneObject> Build()
    {
        var plain = new Character(Color.Hex("#39a9ff"));
        var closeUp = new Character(Outfit.Casual(Color.Hex("#ff6b5c")))
        {
            Detail = Detail.CloseUp,
            Hair = Hairdos.Bob(Hairdos.Brown),
            Expression = Expression.SmileOpenMouth,
            Graph = AnimationGraph.Of(Moves.Wave),
        };
        return
        [
            Stage(eye: new(0, 2.7f, -6.2f), target: new(0, 1.45f, 0), fieldOfView: 42),
            Node("Ordinary").At(-0.65f, 0, 0).Turned(yaw: 160).With(plain),
            Node("CloseUp").At(0.65f, 0, 0).Turned(yaw: 190).With(closeUp),
            Node("Crowd").With(Repeat(CrowdSize, Fan)),
        ];
    }

    private static SceneObject Fan(int index)
    {
        var (row, column) = Math.DivRem(index, CrowdColumns);
        MotionClip[] moves = [Moves.Cheer, Moves.Clap, Moves.Dance];
        var fan = new Character(Hue(index))
        {
            Detail = Detail.Crowd,
            Height = 1.3f,
            Expression = Expression.SmileOpenMouth,
            Graph = AnimationGraph.Of(moves[index % moves.Length]),
        };
        // Seven speeds from 0.85 to 1.15 meet three moves, so the same pair returns only after 21
        // fans and the crowd does not move in step.
        fan.Controller.Speed = 0.85f + 0.05f * (index % 7);
        // Odd rows are shifted by half a place, to stand in the gaps of the row before: index 13
        // is row 1, column 3, at x -1.08 and z 12.
        return Node("Fan").At((column - 4.7f + 0.5f * (row % 2)) * 0.9f, 0, 9 + 3 * row).Turned(yaw: 180).With(fan);
    }
}
