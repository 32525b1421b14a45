namespace Vantorel.Kit;

// Things to collect. They are centred on their origin and about 0.8 across.
public static partial class Props
{
    public static SceneObject Coin() => Spinning(Stock.Of(static () =>
    {
        var face = Color.Hex("#ffb21a");
        Vector2[] halfRim = [new(0.3f, -0.04f), new(0.32f, -0.07f), new(0.38f, -0.06f), new(0.41f, 0)];
        return new Model(nameof(Coin))
            .Add(Shapes.Lathe(halfRim), Palette.Gold.Lighter(0.12f)).Turned(90, 0, 0).InRing(2)
            .Add(Shapes.Circle(0.31f, sides: 16), face).Turned(90, 0, 0).At(0, 0, 0.04f).InRing(2)
            .Add(Shapes.Extrude(Outlines.Star(5, 0.22f, 0.11f), 0.13f), Palette.Yellow.Lighter(0.2f))
            .Build();
    }));

    /// <summary>
    /// A coin that pays. The scene needs its coins, and the collector a body and a <see cref="CurrencyPickupTrigger"/>.
    /// </summary>
    public static SceneObject CoinPickup(int amount = 1, float reach = 0.6f) => Coin().With(
        new SphereCollider { Radius = reach, IsTrigger = true },
        new CurrencyPickupController
        {
            CurrencyAmount = amount,
            DisplayCurrencyAmountTextIfSingle = false,
            OnPickedUpPosition = { Cues.Coin.Play },
        });

    public static SceneObject Gem(Color color) => Spinning(Stock.Of(color, static color => new Model(nameof(Gem))
        .Add(Shapes.Lathe([new(0, -0.4f), new(0.42f, 0.1f), new(0.26f, 0.32f), new(0, 0.32f)], sides: 6), color)
        .Banded(color.Lighter(0.15f), Vector3.Up, 0.7f, 1)
        .Build(faceted: true)));

    public static SceneObject Star() => Spinning(Stock.Of(static () => new Model(nameof(Star))
        .Add(Shapes.Extrude(Outlines.Rounded(Outlines.Star(5, 0.52f, 0.27f), 0.07f, steps: 2), 0.2f, bevel: 0.05f), Palette.Gold)
        .FadingTo(Palette.Yellow)
        .Build()));

    /// <summary>Makes any vertex-coloured mesh look like something to collect.</summary>
    public static SceneObject Spinning(Mesh mesh) =>
        Node(mesh.Name).With(new SpinningRenderer { Mesh = mesh, Material = Surfaces.Shiny });
}
