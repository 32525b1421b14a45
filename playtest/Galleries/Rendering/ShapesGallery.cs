/*
 * Lays out the primitive meshes in a labelled grid. Build keeps them in a table of names and
 * meshes and turns each row into a posed, coloured node, so a further shape needs only a further
 * row.
 */
namespace Vantorel.Playtest;

public sealed class ShapesGallery : Gallery
{
    /// <summary>
    /// Pairs of radius and height, from the axis up the outside, over the lip at 1.2 and down
    /// inside to 0.9. Both ends have radius 0, which closes the surface.
    /// </summary>
    private static readonly Vector2[] Vase =
    [
        new(0, 0), new(0.3f, 0), new(0.5f, 0.3f), new(0.45f, 0.6f), new(0.2f, 0.85f), new(0.2f, 1), new(0.35f, 1.2f),
        new(0.27f, 1.2f), new(0, 0.9f),
    ];

    public override string Description => "Every primitive shape under the default light.";

    protected override IEnumerable<SceneObject> Build()
    {
        (string Name, Mesh Mesh)[] shapes =
        [
            ("Box", Shapes.Box()),
            ("Bevelled box", Shapes.BevelledBox(1, 1, 1)),
            ("Rounded box", Shapes.RoundedBox(1, 1, 1, radius: 0.25f)),
            ("Sphere", Shapes.Sphere(0.6f)),
            ("Dome", Shapes.Dome(0.6f)),
            ("Capsule", Shapes.Capsule(0.35f, height: 1.3f)),
            ("Cylinder", Shapes.Cylinder(bevel: 0.06f)),
            ("Cone", Shapes.Cone(height: 1.2f)),
            ("Disc", Shapes.Disc(0.6f)),
            ("Torus", Shapes.Torus(0.5f, 0.2f)),
            ("Wedge", Shapes.Wedge(1, 0.8f, 1.2f, bevel: 0.04f)),
            ("Lathe", Shapes.Lathe(Vase)),
            ("Extrude", Shapes.Extrude(Outlines.Rounded(Outlines.Star(5, 0.75f, 0.38f), 0.12f), 0.25f, bevel: 0.04f)),
            ("Tube", Shapes.Tube([new(-0.5f, 0, 0), new(-0.5f, 1, 0), new(0.5f, 1, 0), new(0.5f, 0.3f, 0)], 0.18f, 0.06f, 2)),
            ("Quad", Shapes.Quad()),
            ("Plane", Shapes.Plane()),
            ("Circle", Shapes.Circle()),
            ("Ring", Shapes.Ring(0.35f, 0.6f)),
        ];

        // Subtracting the lowest point rests each mesh just above the ground: a centred sphere of
        // radius 0.6 goes to 0.62. The cast keeps the hue from being an integer division, which
        // would give 0 for every shape.
        var exhibits = shapes.Select((shape, index) => Node(shape.Name)
            .At(0, 0.02f - shape.Mesh.Bounds.Min.Y, 0).Turned(yaw: -25)
            .With(Look(shape.Mesh, Color.FromHsv(index / (float)shapes.Length, 0.68f, 0.95f))));
        return [Stage(eye: new(0, 22, -20), target: new(0, 0, -0.8f), fieldOfView: 32), Grid(3, 2.4f, [.. exhibits])];
    }
}
