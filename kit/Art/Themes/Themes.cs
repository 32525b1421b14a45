/*
 * Holds nine ready-made colour sets, each built once and shared by whoever reads it. Each fills in
 * all the required properties of Theme and none sets FogStart or FogEnd, so the defaults of 55 and
 * 190 units hold throughout. A theme comes into force when it is attached to an object: that adds
 * an Atmosphere, which calls Apply on being enabled to set sky, fog and ambient light. Surfaces
 * reads the ground, water, road and accent colours for its materials. Theme is an init-only
 * record, so a variant made by a with expression is a copy and leaves the shared one unchanged.
 */
namespace Vantorel.Kit;

/// <summary>The worlds that games are set in.</summary>
public static class Themes
{
    /// <summary>Green hills, round trees and cottages under a clear sky.</summary>
    public static Theme Meadow { get; } = new()
    {
        Name = nameof(Meadow),
        Landscape = Landscape.Meadow,
        Sky = Color.Hex("#3fa4ff"),
        Horizon = Color.Hex("#d6f3ff"),
        Ground = Color.Hex("#8fdc64"),
        Rock = Color.Hex("#b9b4c7"),
        Water = Color.Hex("#39bdf2"),
        Road = Color.Hex("#fbf1dc"),
        Foliage = Color.Hex("#3fbd55"),
        Accent = Color.Hex("#ff6b5e"),
        Ambient = Color.Hex("#adbbe0"),
    };

    /// <summary>Sand, palms and a turquoise sea.</summary>
    public static Theme Lagoon { get; } = new()
    {
        Name = nameof(Lagoon),
        Landscape = Landscape.Tropics,
        Sky = Color.Hex("#27b0f5"),
        Horizon = Color.Hex("#d5fbf7"),
        Ground = Color.Hex("#fbe5a8"),
        Rock = Color.Hex("#d9ab84"),
        Water = Color.Hex("#1fcfdc"),
        Road = Color.Hex("#fffaf0"),
        Foliage = Color.Hex("#35c46a"),
        Accent = Color.Hex("#ff7a59"),
        Ambient = Color.Hex("#b0c2e2"),
    };

    /// <summary>Cacti and red mesas in the heat.</summary>
    public static Theme Desert { get; } = new()
    {
        Name = nameof(Desert),
        Landscape = Landscape.Desert,
        Sky = Color.Hex("#3f8fff"),
        Horizon = Color.Hex("#ffeedd"),
        Ground = Color.Hex("#f7c877"),
        Rock = Color.Hex("#e08554"),
        Water = Color.Hex("#22c4e6"),
        Road = Color.Hex("#fff2da"),
        Foliage = Color.Hex("#4bb56b"),
        Accent = Color.Hex("#ef5b4c"),
        Ambient = Color.Hex("#cdb0c4"),
    };

    /// <summary>Snow, pines and blue peaks.</summary>
    public static Theme Frost { get; } = new()
    {
        Name = nameof(Frost),
        Landscape = Landscape.Snow,
        Sky = Color.Hex("#5c9df2"),
        Horizon = Color.Hex("#e4f1ff"),
        Ground = Color.Hex("#eef6ff"),
        Rock = Color.Hex("#9db0d8"),
        Water = Color.Hex("#58c2f0"),
        Road = Color.Hex("#b4d4f7"),
        Foliage = Color.Hex("#2fa58f"),
        Accent = Color.Hex("#ff5d7a"),
        Ambient = Color.Hex("#adbcec"),
    };

    /// <summary>Lollipops and gumdrops on pink icing.</summary>
    public static Theme Candy { get; } = new()
    {
        Name = nameof(Candy),
        Landscape = Landscape.Sweets,
        Sky = Color.Hex("#a48bff"),
        Horizon = Color.Hex("#ffe3f3"),
        Ground = Color.Hex("#ffbfdc"),
        Rock = Color.Hex("#c98ae6"),
        Water = Color.Hex("#7fdff0"),
        Road = Color.Hex("#fff8f4"),
        Foliage = Color.Hex("#62dfc0"),
        Accent = Color.Hex("#ff5c9f"),
        Ambient = Color.Hex("#cdb4e4"),
    };

    /// <summary>An orange wood in golden light.</summary>
    public static Theme Autumn { get; } = new()
    {
        Name = nameof(Autumn),
        Landscape = Landscape.Forest,
        Sky = Color.Hex("#5c96ff"),
        Horizon = Color.Hex("#ffefe2"),
        Ground = Color.Hex("#bfdf78"),
        Rock = Color.Hex("#b79e94"),
        Water = Color.Hex("#3fb6ea"),
        Road = Color.Hex("#fdf0d8"),
        Foliage = Color.Hex("#ff8f33"),
        Accent = Color.Hex("#e2483d"),
        Ambient = Color.Hex("#c4b0c8"),
    };

    /// <summary>Pastel towers and little parks.</summary>
    public static Theme City { get; } = new()
    {
        Name = nameof(City),
        Landscape = Landscape.City,
        Sky = Color.Hex("#4aa0f5"),
        Horizon = Color.Hex("#e0efff"),
        Ground = Color.Hex("#b4dfa4"),
        Rock = Color.Hex("#b3bbd4"),
        Water = Color.Hex("#45b5ee"),
        Road = Color.Hex("#8890b5"),
        Foliage = Color.Hex("#48c267"),
        Accent = Color.Hex("#ffc526"),
        Ambient = Color.Hex("#b0b8e0"),
    };

    /// <summary>Palms against a violet and peach evening.</summary>
    public static Theme Sunset { get; } = new()
    {
        Name = nameof(Sunset),
        Landscape = Landscape.Tropics,
        Sky = Color.Hex("#7451f0"),
        Horizon = Color.Hex("#ffc7ad"),
        Ground = Color.Hex("#f7c08f"),
        Rock = Color.Hex("#b9789a"),
        Water = Color.Hex("#7a8df0"),
        Road = Color.Hex("#fff0e2"),
        Foliage = Color.Hex("#2fae8c"),
        Accent = Color.Hex("#ff5680"),
        Ambient = Color.Hex("#c7a2d2"),
    };

    /// <summary>Crystals and toadstools under a deep blue dusk.</summary>
    public static Theme Twilight { get; } = new()
    {
        Name = nameof(Twilight),
        Landscape = Landscape.Crystals,
        Sky = Color.Hex("#241f66"),
        Horizon = Color.Hex("#9678dc"),
        Ground = Color.Hex("#5a54b4"),
        Rock = Color.Hex("#453f94"),
        Water = Color.Hex("#3f62d6"),
        Road = Color.Hex("#d6d3fa"),
        Foliage = Color.Hex("#3fe0cf"),
        Accent = Color.Hex("#ff6fd0"),
        Ambient = Color.Hex("#a39ce0"),
    };

    /// <summary>
    /// Must stay below the properties it lists: static initialisers run from top to bottom, so a
    /// theme declared under this line would still be null when the list is built. The order is that
    /// of declaration, from Meadow at index 0 to Twilight at index 8. A new theme has to be both
    /// declared above and named here, and a variant made by a with expression is not in the list.
    /// Landscape does not tell the entries apart, since Lagoon and Sunset both use Tropics, but
    /// Name does. The entries are the same instances that the properties return.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } = [Meadow, Lagoon, Desert, Frost, Candy, Autumn, City, Sunset, Twilight];
}
