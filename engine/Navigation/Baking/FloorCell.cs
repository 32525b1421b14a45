using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>One square of floor. A column holds several where floors lie above each other.</summary>
internal struct FloorCell
{
    public const int None = -1;

    public const int East = 0;
    public const int North = 1;
    public const int West = 2;
    public const int South = 3;
    public const int Sides = 4;

    public int Column;
    public int Row;
    public float Floor;
    public float Ceiling;

    /// <summary>The patch that the cell belongs to, or <see cref="None"/>.</summary>
    public int Patch;

    /// <summary>Set when the cell is too near a wall or a ledge to stand on.</summary>
    public bool IsTrimmed;

    /// <summary>The cell that a step to each side leads to, or <see cref="None"/>.</summary>
    public Neighbours Links;

    public static int Opposite(int side) => (side + 2) % Sides;

    [InlineArray(Sides)]
    public struct Neighbours
    {
        private int _first;
    }
}
