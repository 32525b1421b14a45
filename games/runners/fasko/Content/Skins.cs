/*
 * Defines the skins on sale, each with an outfit, a hat, a price and a drawn preview. Offer makes
 * the hat and its picture from one colour, so the shop shows what the runner will wear. Usual is
 * the skin the runner is first built with and the one the wardrobe starts from, which is why it is
 * defined apart from the list.
 */
namespace Vantorel.Games.Fasko;

/// <summary>What the shop sells. No skin is red or green, which are the chasers' and the walkers' colours.</summary>
internal static class Skins
{
    // The hats of the previews, as outlines above a head that is centred on (64, 62).
    private const string Cap = "M34 50a30 30 0 0 1 60 0h16a5 5 0 0 1 0 9H34z";
    private const string Beanie = "M32 54q0-30 25-34a9 9 0 1 1 14 0q25 4 25 34z";
    private const string HardHat = "M34 46a30 28 0 0 1 60 0h6a4 4 0 0 1 0 9H28a4 4 0 0 1 0-9z";
    private const string PartyHat = "M44 42L60 12a6 6 0 1 1 8 0l16 30q-20 7-40 0z";
    private const string SunHat = "M40 42a24 24 0 0 1 48 0q26 2 26 8t-50 5q-50 1-50-5t26-8z";
    private const string Horns = "M34 52v-8Q12 38 18 10q6 20 22 21a30 30 0 0 1 48 0q16-1 22-21q6 28-16 34v8z";
    private const string TopHat = "M42 40L39 6h50l-3 34h12a4 4 0 0 1 0 9H30a4 4 0 0 1 0-9z";
    private const string Crown = "M40 44L34 12l17 14L64 6l13 20l17-14l-6 32z";

    /// <summary>
    /// Each read makes a new object, so a change to one copy doesn't reach the others.
    /// </summary>
    public static RunnerWardrobe.Skin Usual =>
        new() { ID = "Runner", Outfit = Outfit.Casual(Palette.Blue), Hat = Hats.Cap(Palette.Blue) };

    /// <summary>
    /// The first entry is free and is built directly, since its skin already exists. The crown
    /// takes no colour, so its lambda drops the argument, and the gold there only tints the
    /// preview.
    /// </summary>
    public static SkinOffer[] Offers() =>
    [
        new(Usual, Preview(Usual.Outfit, Cap, Palette.Blue), Price: 0),
        Offer("Skater", 30, Outfit.Casual(Palette.Teal, Outfit.BrownSkin), Hats.Beanie, Beanie, Palette.Purple),
        Offer("Builder", 60, Outfit.Casual(Palette.Orange), Hats.HardHat, HardHat, Palette.Gold),
        Offer("Reveller", 90, Outfit.Casual(Palette.Pink, Outfit.TanSkin), Hats.PartyHat, PartyHat, Palette.Sky),
        Offer("Ranger", 130, Outfit.Casual(Palette.Wood) with { Trousers = Palette.Brown }, Hats.SunHat, SunHat, Palette.Brown),
        Offer("Raider", 180, Outfit.Casual(Palette.Slate), Hats.HornedHelmet, Horns, Palette.Steel),
        Offer("Magician", 240, new(Outfit.BrownSkin, Palette.Paper, Palette.Ink, Palette.Ink), Hats.TopHat, TopHat, Palette.Ink),
        Offer("Monarch", 320, new(Outfit.FairSkin, Palette.Purple, Palette.Paper, Palette.Gold),
            _ => Hats.Crown(), Crown, Palette.Gold),
    ];

    /// <summary>
    /// The hat arrives as a function, so that a single colour can serve both the mesh and the
    /// preview.
    /// </summary>
    private static SkinOffer Offer(string id, int price, Outfit outfit, Func<Color, Headgear> hat, string outline, Color color) =>
        new(new RunnerWardrobe.Skin { ID = id, Outfit = outfit, Hat = hat(color) }, Preview(outfit, outline, color), price);

    /// <summary>
    /// Later shapes cover earlier ones, so the order is shirt, head, face and then hat, which hides
    /// the top of the head. Only the outfit's shirt and skin colours appear; the trousers are out
    /// of the picture.
    /// </summary>
    private static Sprite Preview(Outfit outfit, string hatOutline, Color hatColor) => Sprite.FromSvg($"""
        <svg xmlns='http://www.w3.org/2000/svg' width='256' height='256' viewBox='0 0 128 128'>
          <path d='M26 126q0-36 38-36t38 36z' fill='#{outfit.Shirt.ToHex()}'/>
          <circle cx='64' cy='64' r='30' fill='#{outfit.Skin.ToHex()}'/>
          <g fill='#{Palette.Ink.ToHex()}'>
            <ellipse cx='53' cy='67' rx='3.5' ry='5'/><ellipse cx='75' cy='67' rx='3.5' ry='5'/>
            <path d='M54 78h20a10 9 0 0 1-20 0z'/>
          </g>
          <path d='{hatOutline}' fill='#{hatColor.ToHex()}'/>
        </svg>
        """);
}
