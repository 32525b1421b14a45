/*
 * Scripts a date as an ordered run of steps: Write sets the stage, casts three roles, alternates
 * spoken lines with three questions, and ends with a celebration and Win. Each question carries a
 * Blunder whose callback writes the branch for the wrong answer. The first two branches share
 * ShowOut, and the third stages a fight of its own.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Yennick;

/// <summary>The third date: inspection by Mila's granny, who gives no second chances.</summary>
internal sealed class GrannyDate() : DateScript("granny")
{
    protected override void Write()
    {
        Place(Sets.Parlour(Color.Hex("#ffcf9e"), Palette.Teal));
        Place(Oddments.Cookies().At(Sets.OnTable));
        var yennick = Enter(Role.Yennick);
        var granny = Cast(Role.Granny, Marks.Right);
        var mila = Cast(Role.Mila, Marks.Behind);

        Say(mila, "meet", Mood.Greeting);
        Say(granny, "age", Mood.Sly);
        Ask("sister", Side.Below, Blunder("dinosaurs", () => ShowOut("manners", Mood.Cross)));

        Say(granny, "knitted", Mood.Laughing);
        Reveal(yennick.Wear(Costumes.Knitwear()), Cues.Poof(Palette.Lime, 0.6f).Raised(0.7f), Mood.Glum);
        Say(mila, "fear", Mood.Winking);
        Ask("forever", Side.Above, Blunder("cosy", () => ShowOut("tea", Mood.Growling)));

        Say(granny, "dance", Mood.Dancing);
        Ask("louder", Side.Below, Blunder("hip", () =>
        {
            Say(granny, "yours", Mood.Furious);
            // Widens before the blow, because all three roles react in the steps that follow.
            Frame(Shot.Wide);
            React(granny, Mood.Proud with { Move = Moves.SpinSlash });
            // Holds the hit back from the start of the spin, so that the blow seems to land at its
            // end.
            Linger(0.4f);
            Play(Cues.Hit, yennick.Mark + Vector3.Up);
            React(yennick, Mood.Floored);
            React(mila, Mood.Cowering);
            Linger(0.6f);
            React(granny, Mood.Dancing);
        }));

        React(granny, Mood.Dancing);
        React(yennick, Mood.Dancing);
        React(mila, Mood.Delighted);
        Play(Cues.Celebrate, Sets.OnTable);
        Linger(2);
        Say(granny, "keep", Mood.Winking);
        Win();

        // Uses the roles cast above, so it can be called only after them. The mood colours just
        // the spoken line; granny then turns stern whatever it was.
        void ShowOut(string key, Mood mood)
        {
            React(mila, Mood.Cowering);
            Say(granny, key, mood);
            React(granny, Mood.Stern);
            React(mila, Mood.Glum);
            Walk(yennick, Marks.OffLeft, Mood.Moping);
        }
    }
}
