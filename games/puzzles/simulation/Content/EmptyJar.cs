/*
 * Writes the conversation in which Granny questions the player about a jar with no cookies left in
 * it. Write sets up the parlour and the two actors first, because the later calls use the
 * variables that those steps return. Three questions follow, and an answer that needs a scene of
 * its own carries it as a lambda, while the plain right answers carry none. The steps written
 * after the last question swap the empty jar for cookies and end in Win.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Conversation;

/// <summary>Granny's cookies are gone, and the evidence is all over your face. It has two happy endings.</summary>
internal sealed class EmptyJar() : ConversationScript("jar")
{
    protected override void Write()
    {
        Place(Sets.Parlour(Color.Hex("#9fe3c8"), Palette.Pink));
        // Kept in a variable because the ending has to take this same jar away before cookies go
        // on the table.
        var jar = Place(Oddments.EmptyJar().At(Sets.OnTable));
        var you = Enter(Role.You);
        var granny = Cast(Role.Granny, Marks.Right);
        you.Wear(Costumes.Crumbs());

        Say(granny, "empty", Mood.Glum);
        Say(you, "mystery", Mood.Innocent);
        Say(granny, "face", Mood.Stern);
        Ask(
            Silly("freckles", () => Say(granny, "chips", Mood.Sly)),
            Wrong("cat", () =>
            {
                Frame(new Shot(Sets.OnSofa + new Vector3(0, 1, -2.2f), Sets.OnSofa));
                Linger(1);
                Say(granny, "asleep", Mood.Cross);
                Walk(you, Marks.OffLeft, Mood.Moping);
            }),
            Right("sorry"));

        Say(granny, "many", Mood.Pondering);
        Ask(
            Right("twelve"),
            Silly("one", () => Say(granny, "jarful", Mood.Weary)),
            Wrong("lawyer", () =>
            {
                Say(granny, "dishes", Mood.Growling);
                Reveal(Place(Oddments.Dishes().At(-0.25f, 0, -1.2f)), new Cue(Sounds.Clang, Bursts.Dust()), Mood.Crushed);
            }));

        Say(granny, "dog", Mood.Laughing);
        Say(you, "bones", Mood.Cowering);
        Say(granny, "manners", Mood.Chatty);
        Ask(
            Wrong("more", () =>
            {
                Say(granny, "kennel", Mood.Furious);
                Reveal(you.Wear(Costumes.DogEars()), mood: Mood.Glum);
                Walk(you, Marks.OffLeft, Mood.Moping);
            }),
            Right("ask"),
            Inspired("woof", () =>
            {
                // The same ears as in the wrong answer above, but with a delighted mood and no
                // walk off stage.
                Reveal(you.Wear(Costumes.DogEars()), mood: Mood.Delighted);
                Say(granny, "walkies", Mood.Delighted);
            }));

        Say(granny, "real", Mood.Winking);
        Remove(jar);
        Reveal(Place(Oddments.Cookies().At(Sets.OnTable)), Cues.PowerUp, Mood.Delighted);
        Win();
    }
}
