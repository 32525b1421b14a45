namespace Vantorel.Kit;

/// <summary>
/// A whole world around a level, in one line: <c>Scenery.Land(Themes.Meadow, PlayArea.Lane(width: 8))</c>. It brings its theme
/// with it, has no edge and no colliders, and costs nothing until it is drawn. Move it with <c>At</c>, to sink it below a road,
/// or scale it evenly. Its surface lies a hair below its origin, so that a floor at that height shows.
/// </summary>
public static class Scenery
{
    /// <summary>Ground out to the fog, with the theme's plants and buildings, hills on the horizon and clouds.</summary>
    /// <param name="density">Multiplies the number of things that stand about; 0 leaves the ground bare.</param>
    public static SceneObject Land(Theme theme, PlayArea area, int seed = 1, float density = 1) =>
        Around(new ScatterMap(theme, area, seed, density, isSea: false), Surfaces.Ground(theme));

    /// <summary>Moving water out to the fog, with the theme's plants and buildings on islands.</summary>
    /// <param name="density">Multiplies the number of islands; 0 is the open sea.</param>
    public static SceneObject Sea(Theme theme, PlayArea area, int seed = 1, float density = 1) =>
        Around(new ScatterMap(theme, area, seed, density, isSea: true), Surfaces.Water(theme));

    private static SceneObject Around(ScatterMap map, Material surface) => Node("Scenery").With(
        map.Theme,
        new EndlessPlane { Material = surface, CastsShadows = false },
        new ScatterRenderer { Map = map },
        new ScatterRenderer { Map = map, CastsShadows = false, ReceivesShadows = false },
        new HorizonRenderer { Map = map, CastsShadows = false, ReceivesShadows = false });
}
