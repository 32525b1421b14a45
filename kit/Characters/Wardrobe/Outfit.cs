namespace Vantorel.Kit;

internal enum BodyPart
{
    Skin,
    Shirt,
    Trousers,
    Shoes,
}

/// <summary>The colours of a character's parts. The colour of its material multiplies them all.</summary>
public sealed record Outfit(Color Skin, Color Shirt, Color Trousers, Color Shoes)
{
    public static readonly Color FairSkin = Color.Hex("#ffcb9c");
    public static readonly Color TanSkin = Color.Hex("#e8a871");
    public static readonly Color BrownSkin = Color.Hex("#b0734a");

    /// <summary>A toy cast in one colour, with darker boots.</summary>
    public static readonly Outfit Plain = new(Color.White, Color.White, Color.White, Color.White.Shaded(0.7f));

    /// <summary>A shirt, over jeans and white shoes.</summary>
    public static Outfit Casual(Color shirt, Color? skin = null) =>
        new(skin ?? FairSkin, shirt, Color.Hex("#41579c"), Color.Hex("#f6f3ee"));
}
