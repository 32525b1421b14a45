/*
 * Writes a trial shift at a bakery as three questions, with a fire before the second and a cake
 * before the third. Props that the story later takes away are held in variables, so that the step
 * which removes them names the object that was placed. Silly answers add one line from the chef,
 * and the one wrong answer plays a longer scene in its lambda. The closing steps put a toque on
 * the player and call Win.
 */
using Vantorel.Kit.Stories;

namespace Vantorel.Games.Conversation;

/// <summary>A trial shift at the bakery. Only the last question can lose it.</summary>
internal sealed class JobInterview() : ConversationScript("bakery")
{
    public static readonly Color Wallpaper = Color.Hex("#ffd98a");

    protected override void Write()
    {
        Place(Sets.Bakery(Wallpaper, Palette.Teal));
        var you = Enter(Role.You);
        var chef = Cast(Role.Chef, Marks.Right);

        Say(chef, "hello", Mood.Greeting);
        Say(you, "knead", Mood.Winking);
        Say(chef, "recipe", Mood.Pondering);
        Ask(
            Right("flour"),
            Silly("smaller", () => Say(chef, "deep", Mood.Weary)),
            Silly("elbow", () => Say(chef, "wash", Mood.Cross)));

        // The smoke node is handed to the fire node, with an offset of 0.8 in y, so that one
        // variable serves to reveal and remove both.
        var fire = Place(Node("Fire").At(Sets.OvenDoor)
            .With(Plumes.Fire(1.1f), Node("Smoke").At(0, 0.8f, 0).With(Plumes.Smoke())));
        React(chef, Mood.Cowering);
        Reveal(fire, Cues.Explosion(0.5f), Mood.Cowering);
        Say(chef, "fire", Mood.Alarmed);
        Ask(
            Silly("marshmallows", () => Say(chef, "campsite", Mood.Furious)),
            Silly("selfie", () => Say(chef, "side", Mood.Growling)),
            Right("oven"));

        Remove(fire, Cues.Splash(), Mood.Proud);
        var cake = Place(Oddments.Cake().At(Sets.OnTable));
        Reveal(cake);
        Say(chef, "guard", Mood.Sly);
        Ask(
            Wrong("mouth", () =>
            {
                Remove(cake, Cues.Smash(Palette.Pink, 0.5f), Mood.Delighted);
                Say(you, "whaf", Mood.Innocent);
                Say(chef, "dessert", Mood.Furious);
                // The with expression makes a changed copy, so Mood.Stern itself keeps its own
                // move for other steps.
                React(chef, Mood.Stern with { Move = Moves.Throw });
                Reveal(you.Wear(Costumes.Splat()), Cues.Splash(Palette.Paper, 0.7f).Raised(0.4f), Mood.Crushed);
            }),
            Right("life"),
            Silly("pay", () => Say(chef, "crumbs", Mood.Stern)));

        Say(chef, "hired", Mood.Delighted);
        Reveal(you.Wear(Costumes.Toque()), Cues.PowerUp.Raised(0.8f), Mood.Proud);
        Win();
    }
}
