/*
 * Puts nine hats and seven hairdos on turning characters and stands them on captioned shelves,
 * four to a row.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class CharacterWardrobeGallery : CharacterGallery
{
    private static readonly Color[] Skins = [Outfit.FairSkin, Outfit.TanSkin, Outfit.BrownSkin];

    public override string Description => "The character's hats, hairdos and outfits.";

    public override IReadOnlyList<float> ShotSeconds => [0.3f, 5];

    protected override IEnumerable<SceneObject> Build()
    {
        Headgear[] hats =
        [
            Hats.Cap(Hue(4)), Hats.Beanie(Hue(2)), Hats.HardHat(Color.Hex("#ffc928")), Hats.TopHat(Hairdos.Black),
            Hats.SunHat(Color.Hex("#ecc48a")), Hats.Crown(), Hats.HornedHelmet(Color.Hex("#8794a8")), Hats.Headband(Hue(0)),
            Hats.PartyHat(Hue(1)),
        ];
        Headgear[] hairdos =
        [
            Hairdos.Short(Hairdos.Brown), Hairdos.Quiff(Hairdos.Black), Hairdos.Spiky(Hairdos.Blond), Hairdos.Bob(Hairdos.Ginger),
            Hairdos.Bun(Hairdos.Black), Hairdos.Pigtails(Hairdos.Brown), Hairdos.Curls(Hairdos.Black),
        ];
        // The hats take the expressions numbered 3 to 11, and the hairdos go through the three
        // skins in turn.
        SceneObject[] exhibits =
        [
            .. hats.Select((hat, i) => Exhibit(hat, new Character(Hue(i)) { Hat = hat, Expression = (Expression)(i + 3) })),
            .. hairdos.Select((hair, i) =>
                Exhibit(hair, new Character(Outfit.Casual(Hue(i), Skins[i % Skins.Length])) { Hair = hair })),
        ];
        // Sixteen exhibits make four rows; the top one stands at 3 * 2.5 + 0.6 = 8.1 and its cell
        // ends at 10.6, just within the 10.8 in view.
        return [StageUpTo(10.8f), Shelves(4, new(1.45f, 2.5f), exhibits)];
    }

    /// <summary>
    /// Shelves captions an exhibit with its node's name, so the mesh's name is what the viewer
    /// reads.
    /// </summary>
    private static SceneObject Exhibit(Headgear gear, Character wearer) =>
        Node(gear.Mesh.Name).Turned(yaw: 160).With(wearer, Motion.Turning());
}
