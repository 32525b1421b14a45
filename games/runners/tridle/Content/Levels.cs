/*
 * Describes the levels as a list of functions, each of which lays out a fresh level when it is
 * called. A level is one chain on a new Track: Gates, Line and Leap each place their pieces at the
 * current distance and then move it on, so the order of calls is the order in which the block
 * meets them. Finish must come last, since it sizes the floor and places the finish by the
 * distance reached, and it returns the level's root. Within a call the arguments run from left to
 * right across the track, and null leaves a lane open.
 */
using static Vantorel.Games.Tridle.Flavour;
using static Vantorel.Games.Tridle.Pieces;

namespace Vantorel.Games.Tridle;

/// <summary>
/// The levels bring in gates and piles, dyes, pools and ramps in turn. None offers more than four new columns, since a wider
/// block
/// could not pass a wall in the middle lane.
/// </summary>
internal static class Levels
{
    /// <summary>
    /// Reading this makes a new array, but no level is built until its function is called. The
    /// first line stands at 7 and each call adds the spacing, so the first level, with eight calls
    /// at 5, finishes at 7 + 8 * 5 = 47. A Leap adds 2.5 more: the fourth has eleven calls at 4.6
    /// and three leaps, so 7 + 50.6 + 7.5 = 65.1. Leap puts a wall across the whole track, so one
    /// of its lanes must hold a Ramp. The fourth and sixth levels already offer four columns, 1 + 2
    /// + 1 and 2 + 1 + 1, so another Wider there would pass the limit.
    /// </summary>
    public static Func<SceneObject>[] All =>
    [
        () => new Track(spacing: 5)
            .Gates(Longer(3), Wider(1))
            .Line(null, Pile(Blue, 2), null)
            .Line(Pile(Blue, 2), null, Pile(Gold, 1))
            .Gates(Wider(1), Longer(2))
            .Line(Pile(Pink, 2), null, Pile(Blue))
            .Line(null, Pile(Gold, 1), Dye(Blue))
            .Line(Pile(Blue), null, Wall())
            .Gates(Longer(4), Wider(1))
            .Finish(),

        () => new Track(spacing: 5)
            .Line(Pile(Blue, 2), null, Pile(Gold, 2))
            .Gates(Wider(1), Longer(2))
            .Line(null, null, Dye(Gold))
            .Line(Pile(Blue), Pile(Blue), Pile(Gold))
            .Line(Pile(Gold), Wall(), null)
            .Gates(Longer(3), Wider(1))
            .Line(BigDye(Pink), null, Wall())
            .Line(Pile(Gold, 4), Pile(Pink), Pile(Blue, 4))
            .Line(Wall(), Pile(Gold, 4), Pile(Pink))
            .Gates(Wider(1), Longer(5))
            .Finish(),

        () => new Track(spacing: 4.6f)
            .Line(Pool(Pink, 2), Pool(Blue, 2), null)
            .Gates(Longer(2), Wider(2))
            .Line(Dye(Pink), Wall(), null)
            .Line(Pool(Blue, 4), Pool(Pink), Pool(Gold, 4))
            .Line(Wall(), Pile(Blue, 4), Pile(Pink))
            .Line(Pool(Gold, 2), Pool(Gold, 6), Wall())
            .Line(null, BigDye(Gold), null)
            .Line(Pool(Pink, 5), Wall(), Pool(Gold, 4))
            .Gates(Wider(1), Longer(4))
            .Line(Pile(Gold, 4), Pool(Blue, 6), Pile(Pink, 6))
            .Line(Wall(), null, Wall())
            .Finish(),

        () => new Track(spacing: 4.6f)
            .Gates(Wider(1), Longer(3))
            .Leap(null, Ramp(), null)
            .Line(Pile(Gold), Wall(), Pile(Blue))
            .Line(null, Dye(Gold, 6), Pool(Pink))
            .Leap(Ramp(), null, null)
            .Gates(Longer(4), Wider(2))
            .Line(Pool(Blue, 6), Pile(Pink, 6), Pool(Gold, 4))
            .Line(BigDye(Blue), null, Wall())
            .Leap(null, null, Ramp())
            .Line(Wall(), Pile(Blue, 5), Pile(Gold, 8))
            .Gates(Wider(1), Longer(3))
            .Finish(),

        () => new Track(spacing: 4.1f)
            .Line(Dye(Pink), null, Dye(Gold))
            .Line(Pile(Pink), Pile(Blue, 4), Pile(Gold))
            .Gates(Longer(3), Wider(1))
            .Line(Pool(Gold), Wall(), Pool(Pink))
            .Line(Wall(), BigDye(Blue), Wall())
            .Leap(Ramp(), Pile(Pink, 5), null)
            .Line(Pile(Gold, 8), Pool(Pink, 8), Pile(Blue, 4))
            .Gates(Wider(2), Longer(5))
            .Line(null, Wall(), Wall())
            .Line(Wall(), Wall(), Dye(Gold, 8))
            .Line(Pool(Blue, 10), Pile(Gold, 5), Pool(Pink, 10))
            .Leap(null, Pool(Blue, 8), Ramp())
            .Line(Pile(Gold, 5), Pile(Pink, 12), Pile(Blue, 12))
            .Finish(),

        () => new Track(spacing: 3.7f)
            .Gates(Longer(4), Wider(2))
            .Line(Pile(Blue), Wall(), Pile(Pink, 5))
            .Line(Wall(), Pool(Gold, 5), BigDye(Pink))
            .Line(Pool(Pink, 4), Pile(Blue, 8), Wall())
            .Leap(null, null, Ramp())
            .Line(Pile(Gold, 3), Wall(), Pile(Blue, 10))
            .Line(Wall(), Dye(Gold, 8), Wall())
            .Gates(Wider(1), Longer(4))
            .Line(Pile(Pink, 12), Pool(Blue, 12), Pile(Gold, 5))
            .Leap(Ramp(), Pile(Pink, 8), null)
            .Line(Wall(), Wall(), BigDye(Blue, 3))
            .Line(Pool(Blue, 5), Pile(Gold, 15), Pool(Pink, 15))
            .Leap(Pile(Gold, 8), Ramp(), Pile(Pink, 8))
            .Line(Pile(Pink, 20), Wall(), Pile(Blue, 6))
            .Gates(Longer(5), Wider(1))
            .Finish(),
    ];
}
