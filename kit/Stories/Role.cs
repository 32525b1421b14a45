/*
 * Describes the people of the stories and turns them into figures. A role holds its looks, its ink
 * and its tune; Body makes a Character from the looks and an animation graph, and Standing puts
 * that on a mark, turned to the audience. Actor calls the two in turn with a graph that it goes on
 * adding moves to, while Posing does so with a graph of one move.
 */
namespace Vantorel.Kit.Stories;

/// <summary>Somebody who appears in stories.</summary>
/// <param name="Id">Its name is the text of the key "role_ID".</param>
/// <param name="Ink">The colour of its lines.</param>
/// <param name="Tune">The notes of its babble.</param>
public sealed record Role(string Id, Outfit Outfit, Color Ink, string Tune)
{
    /// <summary>
    /// Serves as both the length of a note and the step between notes, so they follow without gaps:
    /// a tune of five lasts 5 × 0.085 = 0.425 s.
    /// </summary>
    private const float SecondsPerNote = 0.085f;

    public static Role You { get; } =
        new("you", Outfit.Casual(Palette.Blue, Outfit.TanSkin), Color.Hex("#1f6fd6"), "E4 G4 E4 A4 G4")
        {
            Hair = Hairdos.Short(Hairdos.Black),
        };

    public static Role Yennick { get; } = new("yennick", Outfit.Casual(Palette.Blue), Color.Hex("#1f6fd6"), "D4 F4 A4 F4 G4")
    {
        Hair = Hairdos.Quiff(Hairdos.Ginger), Trimming = (Bone.Chest, Costumes.BowTie),
    };

    public static Role Mila { get; } =
        new("mila", Dressed(Palette.Gold, Palette.Pink, Outfit.TanSkin), Color.Hex("#d62f82"), "C5 E5 D5 G5 E5")
        {
            Hair = Hairdos.Bob(Hairdos.Brown),
        };

    public static Role Granny { get; } =
        new("granny", Dressed(Palette.Purple, Palette.Slate, Outfit.FairSkin), Color.Hex("#7a3fd6"), "A4 C5 A4 F4 A4")
        {
            Hair = Hairdos.Bun(Palette.Mist), Trimming = (Bone.Head, Costumes.Spectacles), Height = 1.7f,
        };

    /// <summary>
    /// Has no hair of its own, as the toque covers the head. The headroom is added to the height
    /// when Screenplay.Say frames a close-up.
    /// </summary>
    public static Role Chef { get; } =
        new("chef", Dressed(Palette.Paper, Palette.Red, Outfit.FairSkin), Color.Hex("#d6452f"), "G3 C4 G3 E4 C4")
        {
            Trimming = (Bone.Head, Costumes.ToqueAndMoustache), Headroom = 0.2f,
        };

    public static Role Queen { get; } =
        new("queen", Dressed(Palette.Purple, Palette.Purple, Outfit.FairSkin), Color.Hex("#a62fc4"), "G4 C5 E5 C5 D5")
        {
            Hair = Hairdos.Bob(Hairdos.Blond), Trimming = (Bone.Hips, Costumes.Gown), Headroom = 0.3f,
        };

    public static Role Guard { get; } =
        new("guard", Dressed(Palette.Teal, Palette.Slate, Outfit.BrownSkin), Color.Hex("#4a5278"), "E3 E3 G3 E3 D3")
        {
            Hat = Hats.HornedHelmet(Palette.Steel), Height = 2,
        };

    public Headgear? Hair { get; init; }

    public Headgear? Hat { get; init; }

    /// <summary>One of the <see cref="Costumes"/> that it always wears.</summary>
    public (Bone Bone, Func<Mesh> Make)? Trimming { get; init; }

    /// <summary>What a close-up leaves free above its head, for a tall hat.</summary>
    public float Headroom { get; init; }

    public float Height { get; init; } = Character.NaturalHeight;

    public string NameKey => $"role_{Id}";

    /// <summary>
    /// The static lambda can't capture the role, so the tune is passed in. Anything else that is to
    /// shape the voice must be passed in too.
    /// </summary>
    public Cue Voice => Stock.Of(Tune, static tune =>
        new Cue(Synth.Clip("Babble", Tone.Triangle(1, SecondsPerNote).WithVolume(0.25f).Playing(tune, SecondsPerNote))));

    /// <summary>A figure that keeps to one mood, for a menu.</summary>
    public SceneObject Posing(Mood mood, Vector3 mark) => Standing(Body(AnimationGraph.Of(mood.Move), mood.Face), mark);

    internal Character Body(AnimationGraph graph, Expression face)
    {
        var body = new Character(Outfit)
        {
            Detail = Detail.CloseUp, Height = Height, Hair = Hair, Hat = Hat, Graph = graph, Expression = face,
        };
        // The pattern fails on null, so a role without a trimming gets its body as it is.
        // Otherwise the mesh is made only now and hung on its bone.
        return Trimming is var (bone, make) ? body.Wearing(bone, Furniture.Piece(make())) : body;
    }

    /// <summary>
    /// From the left mark, at x = -0.72, the direction is (0.432, 0, -1): outwards and a little to
    /// the middle.
    /// </summary>
    internal SceneObject Standing(Character body, Vector3 mark) =>
        Node(Id).At(mark).Turned(Quaternion.Facing(Marks.FacingFrom(mark))).With(body);

    private static Outfit Dressed(Color top, Color bottom, Color skin) => new(skin, top, bottom, Palette.Brown);
}
