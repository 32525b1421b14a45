/*
 * Scripts a date in which props come and go between three questions: first a duck, then a cloud
 * that an umbrella answers. Props are kept in variables, since later steps must name the same
 * object to remove it. The steps after a question follow its right answer, and the callbacks hold
 * the wrong ones.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Yennick;

/// <summary>The second date: a walk, a duck and some weather.</summary>
internal sealed class ParkDate() : DateScript("park")
{
    protected override void Write()
    {
        Place(Sets.Park(Themes.Meadow));
        var yennick = Enter(Role.Yennick);
        var mila = Cast(Role.Mila, Marks.Right);

        Say(mila, "day", Mood.Chatty);
        Say(yennick, "socks", Mood.Proud);
        var duck = Place(Oddments.Duck().At(0, 0, -0.6f).Turned(yaw: 140));
        Reveal(duck, Oddments.Quack);
        Say(mila, "duck", Mood.Cowering);
        Ask("peas", Side.Below, Blunder("duel", () =>
        {
            // The duck on the ground goes first, and a second, new one is then balanced on
            // yennick.
            Remove(duck, Oddments.Quack, Mood.Growling);
            Reveal(yennick.Balance(Oddments.Duck()), Cues.Hit, Mood.Alarmed);
            WalkOut(mila, "nil", Mood.Weary);
        }));

        var cloud = Place(Oddments.RainCloud().At(0, 2.45f, 0.2f));
        React(mila, Mood.Cowering);
        Reveal(cloud, new Cue(Sounds.Boom) { Volume = 0.5f, Shake = Cue.Nudge }, Mood.Cowering);
        Say(mila, "rain", Mood.Alarmed);
        // The Slip holds a Blunder as its last argument, so this question has two wrong answers:
        // "shower" earns a stern line, and only "roof" makes mila walk out.
        Ask("umbrella", Side.Above, Slip(
            "shower",
            () => Say(mila, "soap", Mood.Stern),
            Blunder("roof", () => WalkOut(mila, "waterproof", Mood.Furious))));

        Reveal(Place(Oddments.Umbrella().At(0, 0, 0.2f)), Cues.PowerUp.Raised(2.3f), Mood.Proud);
        Remove(cloud, Cues.Poof());
        Say(mila, "romantic", Mood.Winking);
        Ask("sun", Side.Above, Blunder("round", () => WalkOut(mila, "everyone", Mood.Cross)));

        Say(mila, "granny", Mood.Delighted);
        Say(yennick, "gulp", Mood.Cowering);
        Win();
    }
}
