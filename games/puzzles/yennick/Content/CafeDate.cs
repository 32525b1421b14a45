/*
 * Writes the café date as a sequence of calls that record a timeline, so the order of statements
 * is the order of the story. Each of the three questions nests a blunder inside a slip, and the
 * base class runs these branches while recording, not when the player answers. What follows a
 * question belongs to its right answer.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Yennick;

/// <summary>The first date, over cake. Every question forgives one slip.</summary>
internal sealed class CafeDate() : DateScript("cafe")
{
    protected override void Write()
    {
        Place(Sets.Bakery(Color.Hex("#ffc2d6"), Palette.Sky));
        var yennick = Enter(Role.Yennick);
        var mila = Cast(Role.Mila, Marks.Right);

        Say(mila, "hello", Mood.Greeting);
        Say(yennick, "checked", Mood.Proud);
        Say(mila, "present", Mood.Laughing);
        // After the laundry retort the pair returns with its sides swapped: flowers is then below,
        // and the sandwich above.
        Ask("flowers", Side.Above, Slip(
            "laundry",
            () =>
            {
                Reveal(Place(Oddments.Laundry().At(-0.7f, 0, -0.9f)), mood: Mood.Proud);
                Say(mila, "damp", Mood.Weary);
            },
            Blunder("sandwich", () => WalkOut(mila, "crusts", Mood.Cross))));

        var flowers = Place(Oddments.Bouquet().At(Sets.OnTable));
        Reveal(flowers, Cues.PowerUp, Mood.Winking);
        Say(mila, "hobby", Mood.Delighted);
        Ask("bake", Side.Below, Slip(
            "cones",
            () =>
            {
                Reveal(yennick.Balance(Props.Cone().Scaled(0.6f)), mood: Mood.Proud);
                Say(mila, "street", Mood.Stern);
            },
            Blunder("become", () => WalkOut(mila, "around", Mood.Weary))));

        // The cake takes the same spot on the table, so the flowers must go first.
        Remove(flowers);
        var cake = Place(Oddments.Cake().At(Sets.OnTable));
        Reveal(cake, mood: Mood.Delighted);
        Say(mila, "cake", Mood.Glum);
        Ask("share", Side.Below, Slip(
            "wrestle",
            () => Say(mila, "champion", Mood.Growling),
            Blunder("saucer", () =>
            {
                Turn(mila, Vector3.Forward, 0.3f);
                Remove(cake, Cues.Smash(Palette.Pink, 0.5f), Mood.Innocent);
                Turn(mila, Marks.FacingFrom(mila.Mark), 0.3f);
                Reveal(yennick.Wear(Costumes.Splat()));
                WalkOut(mila, "icing", Mood.Furious);
            })));

        // Only right answers lead here, since each blunder's branch ends in a loss.
        Say(mila, "best", Mood.Delighted);
        Say(yennick, "only", Mood.Winking);
        Win();
    }
}
