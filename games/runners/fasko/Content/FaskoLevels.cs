/*
 * Holds each level as a factory, so that reading the list builds no scene and a street is made
 * only when its entry is called. A chain of calls reads in the order in which the runner meets
 * things, because Street moves its own position forward with each call. Finish has to come last:
 * it places the line after everything else and returns the built level.
 */
using static Vantorel.Games.Fasko.Street;

namespace Vantorel.Games.Fasko;

/// <summary>The levels. The first four each bring in a trap; later the chasers are quicker and come in larger packs.</summary>
internal static class FaskoLevels
{
    /// <summary>
    /// In the first level the chaser stands at z 4 and moves the street on to 4.7; the hurdle's
    /// warning of 6 puts it at 10.7, and a breather of 4 puts the barricade at 14.7. Chasers gain
    /// 0.12 a second on the runner in the first level and 0.4 in the last.
    /// </summary>
    public static Func<SceneObject>[] All =>
    [
        () => new Street(chaserSpeed: 2.42f, warning: 6)
            .Chasers(Left).Hurdle(Middle)
            .Barricade(Right)
            .Chasers(Right, Left).Hurdle(Left)
            .Chasers(Left, Right).Hurdle(Right)
            .Finish(),

        () => new Street(chaserSpeed: 2.55f, warning: 5.5f)
            .Chasers(Left, Right).Underpass(Right)
            .Chasers(Right).Hurdle(Left)
            .Barricade(Left)
            .Chasers(Left, Right).Underpass(Left)
            .Chasers(Right, Left).Underpass(Right)
            .Finish(),

        () => new Street(chaserSpeed: 2.58f, warning: 5)
            .Chasers(Left).Glove(Right)
            .Chasers(Right, Left).Glove(Left)
            .Barricade(Right)
            .Chasers(Left, Right).Hurdle(Left)
            .Chasers(Left, Right, Left).Glove(Right)
            .Finish(),

        () => new Street(chaserSpeed: 2.6f, warning: 5)
            .Chasers(Right).Bystander(Left)
            .Chasers(Left, Right).Stroller(Right)
            .Chasers(Right, Left).Underpass(Left)
            .Barricade(Right)
            .Chasers(Left, Right).Stroller(Left)
            .Chasers(Right, Left, Right).Glove(Right)
            .Finish(),

        () => new Street(chaserSpeed: 2.65f, warning: 4.2f)
            .Chasers(Left, Right).Hurdle(Right)
            .Chasers(Right, Left, Right).Glove(Left)
            .Barricade(Left).Barricade(Right)
            .Chasers(Left, Right).Bystander(Left)
            .Chasers(Right, Left, Right).Underpass(Right)
            .Chasers(Left, Right, Left).Hurdle(Left)
            .Finish(),

        () => new Street(chaserSpeed: 2.7f, warning: 3.6f)
            .Chasers(Right, Left, Right).Underpass(Left)
            .Chasers(Left, Right).Stroller(Right)
            .Chasers(Left, Right, Left).Hurdle(Left)
            .Barricade(Right)
            .Chasers(Right, Left).Bystander(Left)
            .Chasers(Left, Right, Left).Underpass(Right)
            .Chasers(Right, Left, Right, Left).Glove(Left)
            .Finish(),
    ];
}
