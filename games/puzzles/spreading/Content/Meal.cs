/*
 * Builds the toast and the pizza as scene objects with their dishes wired up. The visible nodes
 * are made first and captured through As(out ...), then their transforms go to a spreading
 * controller and a dish. Served finishes both alike, hanging a tick and a cue on the dish's
 * OnDone. The toast has to stay at x = 0, z = 0, since its controller grows out of the world's
 * origin, while the dough works in its own space and can stand elsewhere.
 */
namespace Vantorel.Games.Spreading;

/// <summary>The two dishes. Both can spread two units to each side, which is the default of their controllers.</summary>
internal static class Meal
{
    /// <summary>The height above the table of the toast's face and the tray's floor.</summary>
    public const float Surface = 0.45f;

    /// <summary>
    /// Keeps the dishes apart: the jam ends at z = 2 at its widest, and the dough begins at 5.7 - 2
    /// = 3.7.
    /// </summary>
    private const float PizzaZ = 5.7f;
    /// <summary>
    /// The box is made twice this high because it is centred on the toast's face, so half is sunk
    /// in the bread and 0.1 shows above.
    /// </summary>
    private const float JamThickness = 0.1f;

    /// <param name="startExtent">Half the size of each dish before it is spread.</param>
    public static SceneObject Make(float startExtent) =>
        Node("Meal").With(Toast(new(startExtent, 0, startExtent)), Pizza(new(startExtent, 0, startExtent)));

    private static SceneObject Toast(Vector3 startExtents)
    {
        var toast = Node("Toast").At(0, Surface, 0).With(
            Look(Stock.Of(static () => Models.Toast())),
            Node("Jam").As(out var jam).With(Look(Shapes.Box(1, 2 * JamThickness, 1), Painted("jam"))),
            Node("Dollop").As(out var dollop).With(Look(Stock.Of(static () => Models.Dollop()), Surfaces.Shiny)),
            Repeat(4, Border),
            Node("Knife").At(2.45f, 0.1f, -0.2f).As(out var knife)
                .With(Look(Stock.Of(static () => Models.Knife()), Surfaces.Shiny)));
        // The controller is made after the nodes, because GetAllInChildren has to find the four
        // borders already in place.
        return Served(
            toast.With(new RectangleSpreadingController
            {
                CenterTransformToScalePosition = jam.Transform, SideRootScaleYTransform = dollop.Transform,
                TopChunkList = toast.GetAllInChildren<RectangleSpreadingTopChunk>(),
            }.As(out var controller)),
            new JamDish
            {
                Jam = controller, StartExtents = startExtents, Tool = knife.Transform,
                Working = new(Sounds.Pop, Bursts.Splash(Models.Jam, 0.7f)) { Climbs = true, Volume = 0.6f },
            });
    }

    /// <summary>A bead of jam that is pushed along ahead of the side, a swell behind it, and a gleam.</summary>
    private static SceneObject Border(int side)
    {
        // The gleam's top, at 0.175 + 0.025 = 0.2, stands just above the bead's, at 0.05 + 0.14 =
        // 0.19, or it would be buried.
        const float Edge = RectangleSpreadingTopChunk.Inset;
        return Node("Border").With(
            Node("Side").Turned(yaw: 90 * side).As(out var main).With(
                Node("Bead").At(Edge, 0.05f, 0).As(out var outer).With(Strip(0.14f, Models.Jam)),
                Node("Swell").At(Edge - 0.14f, 0.03f, 0).As(out var centre).With(Strip(0.13f, Models.Jam.Darker(0.08f))),
                Node("Gleam").At(Edge - 0.02f, 0.175f, 0).As(out var inner).With(Strip(0.025f, Models.Jam.Lighter(0.55f)))),
            Node("Corner").At(0, 0.05f, 0).As(out var corner).With(Look(Shapes.Sphere(0.17f), Models.Jam)),
            new RectangleSpreadingTopChunk
            {
                IsSideAlongZAxis = side % 2 == 0, MainTransform = main.Transform, OuterTransform = outer.Transform,
                CenterTransform = centre.Transform, InnerTransform = inner.Transform, CornerTransform = corner.Transform,
            });

        static SceneObject Strip(float radius, Color color) =>
            Node("Strip").Turned(pitch: 90).With(Look(Shapes.Cylinder(radius), color));
    }

    /// <summary>
    /// Seventeen points a side give 16 walls, each 0.25 wide once a side has grown to 4 units. The
    /// renderer is listed before the controller, whose WhenAdded looks for it on the same object.
    /// </summary>
    private static SceneObject Pizza(Vector3 startExtents) => Served(
        Node("Pizza").At(0, Surface, PizzaZ).With(
            Look(Stock.Of(static () => Models.Tray())),
            Node("Dough").With(
                new MeshRenderer { Material = Painted("pizza") },
                new RectangleSpreadingMeshController
                {
                    Height = 0.2f, DebugLocalExtents = startExtents, DebugVerticesPerSide = 17,
                }.As(out var dough)),
            Node("Rolling pin").At(0, 0, 2.55f).As(out var pin).With(Look(Stock.Of(static () => Models.RollingPin())))),
        new PizzaDish
        {
            Dough = dough, Tool = pin.Transform,
            Working = new(Sounds.Pop, Bursts.Dust(Palette.Paper, 0.8f)) { Climbs = true, Volume = 0.6f },
        });

    private static Material Painted(string picture) => Stock.Of(picture, static picture =>
        new Material(Shader.Lit) { Texture = Sprite.Load($"Spreading/{picture}").Texture, Gloss = 0 });

    private static SceneObject Served(SceneObject plate, Dish dish)
    {
        // The game's camera looks down at about 64 degrees, so this pitch turns the tick's face
        // almost squarely to it. It stays inactive until OnDone, so its entrance plays when the
        // dish is finished.
        var tick = Node("Tick").At(-2.1f, 0.7f, -0.6f).Turned(pitch: 62).Inactive().With(
            Look(Stock.Of(static () => Models.Tick())),
            new TweenPlayer { Property = TweenedProperty.Scale, IsEntrance = true, Duration = 0.4f, Ease = Ease.OutBack });
        dish.OnDone.Bind(tick, it => it.SetActive(true));
        return plate.With(
            dish, tick, new Cue(Sounds.Good, Bursts.Stars(size: 2.2f), Bursts.Ring(size: 3)).Raised(0.4f).On(dish.OnDone));
    }
}
