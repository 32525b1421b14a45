namespace Vantorel.Games.Tridle;

/// <summary>The materials of the block and of what it meets, by their index.</summary>
internal enum Flavour
{
    Blue,
    Gold,
    Pink,
}
