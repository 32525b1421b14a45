/*
 * Writes an audience with a queen who wears a duck, in three questions. The wrong answers all go
 * through Dunk, and differ just in who speaks, the line and the mood. After the first question the
 * duck quacks and the queen reacts, and the ending trades her duck for a tiara before the player
 * gets a duck too.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Conversation;

/// <summary>The Queen wants an opinion of her hat, which is a duck. Most answers end in the moat.</summary>
internal sealed class RoyalHat() : ConversationScript("hat")
{
    protected override void Write()
    {
        Place(Sets.ThroneRoom());
        var you = Enter(Role.You);
        var queen = Cast(Role.Queen, Marks.Right);
        var guard = Cast(Role.Guard, Marks.Behind);
        var duck = queen.Balance(Oddments.Duck());

        Say(queen, "behold", Mood.Proud);
        Say(guard, "moat", Mood.Winking);
        Ask(
            Wrong("duck", () => Dunk(queen, "swim", Mood.Furious)),
            Right("unique"),
            Wrong("eggs", () => Dunk(guard, "breakfast", Mood.Weary)));

        // Sounds the quack 2.2 units up from the queen's mark, rather than at the mark itself.
        Play(Oddments.Quack, queen.Mark + Vector3.Up * 2.2f);
        React(queen, Mood.Cowering);
        Linger(0.7f);
        Say(queen, "quack", Mood.Pondering);
        Ask(
            Wrong("tummy", () => Dunk(queen, "rumble", Mood.Cross)),
            Silly("me", () => Say(queen, "accent", Mood.Weary)),
            Right("finest"));

        Say(queen, "reward", Mood.Delighted);
        Ask(
            Right("holiday"),
            Wrong("castle", () => Dunk(queen, "wet", Mood.Sly)),
            Wrong("pond", () => Dunk(guard, "granted", Mood.Laughing)));

        Say(queen, "week", Mood.Laughing);
        Remove(duck, Oddments.Quack);
        Reveal(queen.Wear(Costumes.Tiara()), Cues.PowerUp.Raised(0.8f));
        Reveal(you.Balance(Oddments.Duck()), Oddments.Quack, Mood.Glum);
        Say(guard, "nest", Mood.Greeting);
        Win();
    }

    /// <summary>
    /// The verdict comes before the drop and the greeting after it, so the three calls must stay in
    /// this order. For "eggs" the guard says "breakfast", the hero drops, and the guard greets.
    /// </summary>
    private void Dunk(Actor judge, string key, Mood mood)
    {
        Say(judge, key, mood);
        Drop(Hero);
        React(judge, Mood.Greeting);
    }
}
