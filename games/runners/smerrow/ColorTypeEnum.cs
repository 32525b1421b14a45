/// <summary>The kinds of colour by which brushes and multiplier blocks are matched. A palette holds two shades of each.</summary>
public enum ColorTypeEnum
{
    Blue,
    Green,
    Yellow,
    Orange,
    Red,
    Purple,
}
