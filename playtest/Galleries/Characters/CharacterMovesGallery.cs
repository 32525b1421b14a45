/*
 * Shows the character's clips on pages of twelve that follow each other in one scene. Build puts
 * each page on shelves, and a timeline shows it for four seconds and goes back to the start after
 * the last. ShotSeconds is worked out from the same page size and length, so the pictures keep up
 * when clips are added.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class CharacterMovesGallery : CharacterGallery
{
    private const int Columns = 3;
    private const int PerPage = 12;
    private const float PageSeconds = 4;

    private static readonly float[] Moments = [0.16f, 0.33f, 0.98f];

    public override string Description => "Every clip of the character, a dozen at a time.";

    /// <summary>
    /// Moment 0.33 of page 1 is taken at 4.33; the moments ascend and stay below PageSeconds, so
    /// the whole list ascends.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds =>
        [.. Moves.All.Chunk(PerPage).SelectMany((_, page) => Moments.Select(time => page * PageSeconds + time))];

    protected override IEnumerable<SceneObject> Build()
    {
        var timeline = new TimelinePlayer();
        SceneObject[] pages =
            [.. Moves.All.Chunk(PerPage).Select(clips => Shelves(Columns, new(1.95f, 2.6f), [.. clips.Select(Performer)]))];
        for (int page = 0; page < pages.Length; page++)
            timeline.Show(pages[page], page * PageSeconds, (page + 1) * PageSeconds);
        // The duration is read after the loop, when the pages are on the timeline.
        timeline.Call(timeline.Duration, new InspectorEvent { { timeline, player => player.Time = 0 } });
        return [StageUpTo(11), Node("Pages").With(timeline, Bundle(pages))];
    }

    private static SceneObject Performer(MotionClip clip, int index)
    {
        var performer = new Character(Hue(index)) { Graph = AnimationGraph.Of(clip.Looping()) };
        if (clip == Moves.Swing || clip == Moves.Mow || clip == Moves.SpinSlash || clip == Moves.Throw)
            performer.Gripping(Node("Bat").At(0, 0.3f, 0).With(Look(Shapes.Cone(0.035f, 0.85f, 0.08f), Color.Hex("#b9793f"))));
        bool sits = clip == Moves.Sit || clip == Moves.SitAndTalk;
        SceneObject? seat = sits
            ? Node("Seat").At(0, Moves.SeatHeight / 2, 0).With(Look(Shapes.Cylinder(0.24f, Moves.SeatHeight)))
            : null;
        return Node(clip.Name).Turned(yaw: 145).With(performer, seat);
    }
}
