namespace Vantorel.Engine;

public enum UiAxis
{
    Horizontal,
    Vertical,
}

/// <summary>The ways in which an element takes its size from what it holds.</summary>
[Flags]
public enum UiFit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
