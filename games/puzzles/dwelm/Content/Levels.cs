/*
 * Holds the rooms as drawn text and turns them into what the rest of the game reads. SizeOf
 * measures a plan, which the kitchen uses to fit its walls, and All wraps each plan as level data
 * for the grid builder. Both work on the raw characters, line breaks included, so the layout of
 * the text is itself the data.
 */
using Dwelm;

namespace Vantorel.Games.Dwelm;

/// <summary>
/// The rooms as they are seen, one character a cell; <see cref="Pieces"/> says what each stands for. However the mops are
/// moved, a room stays winnable until it is lost: a test holds every plan to that.
/// </summary>
public static class Levels
{
    /// <summary>
    /// The order here is the order of play, and a room's look goes by its index, so a plan put in
    /// the middle also shifts the looks of those after it. Rows of one plan must be equally long,
    /// as the width is read from the first alone. In these plans S has one _ to its right, and T
    /// heads a block of two by two whose other three cells are _.
    /// </summary>
    public static IReadOnlyList<string> Plans { get; } =
    [
        // Once round the room.
        """
        #######
        #.....#
        #.#P#.#
        #.###.#
        #.S_#.#
        #.###.#
        #M....#
        #######
        """,

        """
        #######
        ##....#
        #.....#
        #...P.#
        #....##
        #B#...#
        #...###
        #M..###
        #######
        """,

        """
        #######
        ##....#
        #....##
        #...###
        #S_.P.#
        #...#.#
        #.....#
        #.##B.#
        #M....#
        #######
        """,

        // The first paint can.
        """
        #######
        ##....#
        ##X##.#
        #...#.#
        #.#...#
        ###..##
        #....P#
        #.#...#
        #M..B.#
        #######
        """,

        // The first ball.
        """
        #######
        ##....#
        #...P.#
        #...#.#
        #...#.#
        #...B.#
        #o....#
        #..S_.#
        #M#...#
        #######
        """,

        // Two mops. Each has a room to itself, so that they never meet.
        """
        #######
        #.##..#
        #.#P#.#
        #.P...#
        #M...##
        #######
        #...###
        #.B...#
        ##....#
        #..#.M#
        #######
        """,

        """
        ########
        #...#T_#
        #....__#
        #B#....#
        #....X.#
        #..P.#.#
        ##.#.#.#
        #......#
        #..P.###
        #M.....#
        ########
        """,

        """
        ########
        #..#..B#
        #..P...#
        #......#
        #.S_...#
        #.X....#
        #.....##
        #.#.P.##
        ###...##
        #M...###
        ########
        """,

        """
        #######
        ##...o#
        ##.##.#
        ##.#B.#
        #.....#
        #..PS_#
        #.....#
        #Mo...#
        #######
        """,

        """
        #########
        #....#..#
        #.......#
        #.##S_#.#
        #.....P.#
        #M...#..#
        #########
        #....#..#
        #.##.B..#
        #.B#.P..#
        #.#P....#
        #...#..M#
        #########
        """,

        """
        #########
        #.X##...#
        #....X..#
        #.......#
        #S_#.B..#
        ####.#.B#
        ####.P..#
        #.......#
        #.##....#
        #.T_....#
        #.__....#
        #M....P.#
        #########
        """,

        """
        ########
        #.....##
        ###....#
        #......#
        #.P.P..#
        #.#.#..#
        #.B.#..#
        #...X..#
        #.#S_o.#
        #.X##..#
        #M.##..#
        ########
        """,

        """
        #########
        #.......#
        #.S_.S_.#
        #....##.#
        #..X..X.#
        #..B..#.#
        #P....#.#
        #.....#.#
        #.......#
        #.X.#.P.#
        #.B.#.#.#
        #M..#...#
        #########
        """,

        """
        #########
        #..####X#
        #.......#
        #...#.T_#
        #...P.__#
        #....o###
        #.B.....#
        #.X.B.P.#
        #.......#
        ##......#
        #.X.#.S_#
        #M..#...#
        #########
        """,
    ];

    /// <summary>
    /// A plan has no line break after its last row, hence the one added: 7 breaks make 8 rows. The
    /// width is the position of the first break, 7 for the first plan. This counts on plain line
    /// feeds, since a carriage return would be counted as a column, and on at least two rows, since
    /// without a break the width would be -1.
    /// </summary>
    internal static (int Rows, int Width) SizeOf(string plan) => (plan.Count('\n') + 1, plan.IndexOf('\n'));

    /// <summary>
    /// Puts a semicolon between all characters, and a line break counts as one of them, so it
    /// becomes an item of its own that marks the end of a row. The first plan gives 56 cells and 7
    /// breaks, 63 items in all. The inner braces set a property on the data object that the level
    /// already holds, so that object must exist by then. Each call makes a new list.
    /// </summary>
    internal static List<LevelDataBaseSO> All() => [.. Plans.Select(plan => new LevelDataSO_Dwelm_GenericGridSO
    {
        LevelDataSerializable = { LevelDataAreaString = string.Join(';', plan.ToCharArray()) },
    })];
}
