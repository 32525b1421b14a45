namespace Vantorel.Kit;

/// <summary>
/// Makes each mesh or material once for each recipe and argument, so that equal things are drawn in one call.
/// A recipe is known by its lambda, which must be static.
/// </summary>
public static class Stock
{
    private static readonly Dictionary<(Delegate Recipe, object? Argument), Asset> Made = [];

    static Stock() => Shutdown.Register(Made.Clear);

    public static T Of<T>(Func<T> recipe) where T : Asset => Find<T>(recipe, null) ?? Keep(recipe, null, recipe());

    public static T Of<TArgument, T>(TArgument argument, Func<TArgument, T> recipe) where T : Asset =>
        Find<T>(recipe, argument) ?? Keep(recipe, argument, recipe(argument));

    private static T? Find<T>(Delegate recipe, object? argument) where T : Asset =>
        (T?)Made.GetValueOrDefault((recipe, argument)).OrNull();

    private static T Keep<T>(Delegate recipe, object? argument, T asset) where T : Asset => (T)(Made[(recipe, argument)] = asset);
}
