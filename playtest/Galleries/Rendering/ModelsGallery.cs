/*
 * Assembles eight props from simple shapes and shows them turning in a grid. A prop is a chain on
 * a Model: Add starts a shape with its colour, and the calls after it shape, paint and place that
 * one until the next Add. Build on the model turns the chain into a mesh, which Build here wraps
 * in a node. The order within a chain matters, because axes given before a turn refer to the shape
 * as it was before it.
 */
namespace Vantorel.Playtest;

public sealed class ModelsGallery : Gallery
{
    private static readonly Color Wood = Color.Hex("#b9793f");
    private static readonly Color Deck = Color.Hex("#ecc48a");
    private static readonly Color Leaf = Color.Hex("#35a54a");
    private static readonly Color YoungLeaf = Color.Hex("#9be052");
    private static readonly Color Steel = Color.Hex("#8794a8");
    private static readonly Color Red = Color.Hex("#f0483e");
    private static readonly Color Yellow = Color.Hex("#ffc928");
    private static readonly Color Ink = Color.Hex("#2d2a3a");

    public override string Description => "Props put together from shapes, each a single vertex-coloured mesh.";

    protected override IEnumerable<SceneObject> Build()
    {
        // The query is lazy, so the meshes are made when the spread below reads it. Reading it a
        // second time would build them again.
        var exhibits = new[] { Tree(), Pine(), Boat(), Axe(), Bee(), Barrel(), Flower(), Car() }
            .Select(model => model.Build())
            .Select(mesh => Node(mesh.Name).Turned(yaw: 70).With(Look(mesh), Motion.Turning()));
        return [Stage(eye: new(0, 16, -17), target: new(0, 0.3f, -0.4f), fieldOfView: 32), Grid(2, 2.7f, [.. exhibits])];
    }

    /// <summary>
    /// The crown spans 0.85 to 2.15 and so covers the trunk's top at 1. The small ball is moved out
    /// by 0.5 before InRing, which sets three of them round the trunk.
    /// </summary>
    private static Model Tree() => new Model("Tree")
        .Add(Shapes.Cone(0.2f, height: 1, topRadius: 0.12f, sides: 8), Wood).At(0, 0.5f, 0)
        .Add(Shapes.Sphere(0.65f, sides: 8), Leaf).Roughened(0.1f).FadingTo(YoungLeaf).At(0, 1.5f, 0)
        .Add(Shapes.Sphere(0.4f, sides: 8), Leaf).Roughened(0.07f).FadingTo(YoungLeaf).At(0.5f, 1.1f, 0).InRing(3);

    /// <summary>
    /// The cones overlap to leave no gaps: they span 0.45 to 1.45, 1 to 1.9 and 1.55 to 2.25, over
    /// a trunk that ends at 0.6.
    /// </summary>
    private static Model Pine() => new Model("Pine")
        .Add(Shapes.Cylinder(0.14f, height: 0.6f, sides: 8), Wood).At(0, 0.3f, 0)
        .Add(Shapes.Cone(0.75f, height: 1), Leaf).FadingTo(YoungLeaf).At(0, 0.95f, 0)
        .Add(Shapes.Cone(0.55f, height: 0.9f), Leaf).FadingTo(YoungLeaf).At(0, 1.45f, 0)
        .Add(Shapes.Cone(0.35f, height: 0.7f), Leaf).FadingTo(Color.White).At(0, 1.9f, 0);

    /// <summary>
    /// The plan lists one side, which Symmetric mirrors. The hull is extruded along forward, then
    /// tapered and banded on that axis, and the 90 degree turn makes it vertical. Standing 0.45
    /// high at 0.23, the hull ends just under the deck at 0.46, which is the same plan scaled to
    /// 0.82.
    /// </summary>
    private static Model Boat()
    {
        var plan = Outlines.Symmetric(new(0, 1.1f), new(0.3f, 0.7f), new(0.45f, 0.2f), new(0.45f, -0.4f), new(0.35f, -0.85f));
        return new Model("Boat")
            .Add(Shapes.Extrude(plan, 0.45f, bevel: 0.04f), Color.White).Tapered(Vector3.Forward, 0.65f)
                .Banded(Red, Vector3.Forward, 0.4f, 1).Turned(90, 0, 0).At(0, 0.23f, 0)
            .Add(Shapes.Extrude(plan, 0.02f), Deck).Scaled(0.82f).Turned(90, 0, 0).At(0, 0.46f, 0)
            .Add(Shapes.Rod(new(0, 0.4f, 0.25f), new(0, 1.8f, 0.25f), 0.04f), Wood)
            .Add(Shapes.Wedge(0.03f, 1.1f, 0.9f), Color.White).Striped(Red, Vector3.Up, 2).At(0, 1.2f, -0.24f);
    }

    /// <summary>
    /// The taper thins the head to a tenth and doubles its height towards the front, which turns a
    /// box into a blade; the white band covers the last fifth as its edge.
    /// </summary>
    private static Model Axe() => new Model("Axe")
        .Add(Shapes.Tube([new(0, 0, -0.1f), new(0, 0.5f, 0.05f), new(0, 1.5f, 0)], 0.08f, 0.065f, smoothing: 2), Wood)
            .Banded(Red, Vector3.Up, 0.05f, 0.3f)
        .Add(Shapes.BevelledBox(0.22f, 0.32f, 0.75f, bevel: 0.03f), Steel).Tapered(Vector3.Forward, new Vector3(0.1f, 2, 1))
            .Banded(Color.White, Vector3.Forward, 0.8f, 1).At(0, 1.25f, 0.2f);

    /// <summary>
    /// The stretched body reaches 0.54 each way, so the sting, whose base is at -0.495, starts
    /// inside it. Eyes and wings are built on the right and mirrored to the left.
    /// </summary>
    private static Model Bee() => new Model("Bee")
        .Add(Shapes.Sphere(0.4f), Yellow).Scaled(1, 1, 1.35f).Striped(Ink, Vector3.Forward, 2).At(0, 0.7f, 0)
        .Add(Shapes.Sphere(0.06f, sides: 8), Ink).At(0.13f, 0.8f, 0.47f).Mirrored()
        .Add(Shapes.Cone(0.08f, height: 0.25f, sides: 8), Ink).Pointing(Vector3.Back).At(0, 0.7f, -0.62f)
        .Add(Shapes.Sphere(0.25f), Color.White).Scaled(1.3f, 0.15f, 0.7f).Turned(0, 15, 35).At(0.35f, 1.2f, 0).Mirrored();

    /// <summary>
    /// The profile is spun round the vertical axis as radius and height. It begins and ends at
    /// radius 0, which closes both ends. The lid lies 0.01 above the top so that the two flat faces
    /// do not coincide.
    /// </summary>
    private static Model Barrel() => new Model("Barrel")
        .Add(Shapes.Lathe([new(0, 0), new(0.4f, 0), new(0.5f, 0.35f), new(0.5f, 0.7f), new(0.4f, 1), new(0, 1)]), Wood)
            .Banded(Steel, Vector3.Up, 0.15f, 0.25f).Banded(Steel, Vector3.Up, 0.75f, 0.85f)
        .Add(Shapes.Circle(0.32f), Deck).At(0, 1.01f, 0);

    /// <summary>
    /// One petal is coloured, flattened, tilted and moved out to 0.33, and InRing then repeats it
    /// seven times round the centre.
    /// </summary>
    private static Model Flower() => new Model("Flower")
        .Add(Shapes.Rod(default, Vector3.Up, 0.04f), Leaf)
        .Add(Shapes.Sphere(0.16f), Yellow).Scaled(1, 0.6f, 1).At(0, 1.03f, 0)
        .Add(Shapes.Sphere(0.2f, sides: 8), Red).FadingTo(Color.White, Vector3.Back).Scaled(0.7f, 0.2f, 1.2f)
            .Turned(-15, 0, 0).At(0, 1.05f, 0.33f).InRing(7);

    /// <summary>
    /// The wheel's height equals its radius, 0.22, so it touches the ground. Mirroring first
    /// sideways and then along forward makes four wheels from one, at x 0.42 and -0.42 and z 0.5
    /// and -0.5. The cabin starts at 0.47, below the body's top at 0.6, so that they join.
    /// </summary>
    private static Model Car() => new Model("Car")
        .Add(Shapes.RoundedBox(0.9f, 0.4f, 1.7f), Red).At(0, 0.4f, 0)
        .Add(Shapes.RoundedBox(0.8f, 0.5f, 1, radius: 0.1f), Red).Tapered(Vector3.Up, 0.75f)
            .Banded(Color.Hex("#bfe9ff"), Vector3.Up, 0.35f, 0.8f).At(0, 0.72f, -0.1f)
        .Add(Shapes.Cylinder(0.22f, height: 0.18f, bevel: 0.04f), Ink).Pointing(Vector3.Right)
            .At(0.42f, 0.22f, 0.5f).Mirrored().Mirrored(Vector3.Forward)
        .Add(Shapes.Sphere(0.08f, sides: 8), Yellow).At(0.26f, 0.43f, 0.82f).Mirrored();
}
