/*
 * Builds the game's meshes out of simple shapes. Each property makes its mesh on first use and
 * then returns the same one, so a change to a returned mesh would show wherever it is used. Bigger
 * meshes reuse smaller ones: plumes make up the wing, and the wing tops the gate's pillars. Pieces
 * reads the constants to hang the leaves and to size the vent's trigger, so meshes and placement
 * must change together.
 */
namespace Vantorel.Games.Corvitt;

/// <summary>The game's own meshes.</summary>
internal static class Models
{
    /// <summary>
    /// Pieces hinges the leaves this far to either side of the middle, so that they meet at zero
    /// and close a gap of 5.2.
    /// </summary>
    public const float LeafWidth = 2.6f;
    public const float VentRadius = 0.85f;
    public const float VentHeight = 0.75f;

    /// <summary>The bare vane of a feather, a unit long, standing on its root.</summary>
    public static Mesh Plume => field ??= new Model(nameof(Plume))
        .Add(Shapes.Extrude(
            Outlines.Symmetric(new(0, 0), new(0.12f, 0.25f), new(0.17f, 0.62f), new(0.11f, 0.88f), new(0, 1)), 0.04f))
        .FadingTo(Palette.Gold)
        .Build();

    /// <summary>A notched golden vane on a white quill, leaning a little.</summary>
    public static Mesh Feather => field ??= new Model(nameof(Feather))
        .Add(new Model(nameof(Feather))
            .Add(Shapes.Extrude(
            [
                new(0, -0.38f), new(0.17f, -0.22f), new(0.25f, 0), new(0.11f, -0.02f), new(0.26f, 0.14f), new(0.21f, 0.42f),
                new(0.02f, 0.72f), new(-0.17f, 0.48f), new(-0.23f, 0.3f), new(-0.1f, 0.17f), new(-0.25f, 0.17f),
                new(-0.2f, -0.16f),
            ], 0.07f), Palette.Yellow).FadingTo(Color.Hex("#ffa617"))
            .Add(Shapes.Rod(new(0, -0.62f, 0), new(0, 0.5f, 0), 0.055f, 0.035f, sides: 5), Color.White)
            .Build()).Turned(0, 0, -32)
        .Build();

    /// <summary>A right wing: a fan of plumes along an arm that rises from the origin.</summary>
    public static Mesh Wing => field ??= MakeWing();

    /// <summary>A little volcano, too steep to be walked on.</summary>
    public static Mesh Vent => field ??= new Model(nameof(Vent))
        .Add(Shapes.Lathe([new(VentRadius, 0), new(0.5f, VentHeight), new(0.38f, VentHeight - 0.08f)], 9), Palette.Ink)
        .FadingTo(Palette.Red).Faceted()
        .Add(Shapes.Circle(0.42f, 9), Palette.Yellow).At(0, VentHeight - 0.06f, 0)
        .Build();

    /// <summary>Hinged at the origin, with bars that rise towards its free edge at +x.</summary>
    public static Mesh GateLeaf => field ??= MakeGateLeaf();

    /// <summary>
    /// The foot is 0.7 high and centred at 0.35, so the cup starts on top of it at 0.7. The cup's
    /// last two points run from the rim down to the axis, which hollows it. One handle is placed
    /// and mirrored to make the pair.
    /// </summary>
    public static Mesh Trophy => field ??= new Model(nameof(Trophy))
        .Add(Shapes.Cylinder(1, 0.7f, 0.1f), Palette.Paper).At(0, 0.35f, 0)
        .Add(Shapes.Lathe(
        [
            new(0.6f, 0), new(0.55f, 0.15f), new(0.16f, 0.35f), new(0.16f, 0.7f), new(0.62f, 1.05f), new(0.82f, 1.9f),
            new(0.72f, 1.9f), new(0, 1.3f),
        ]), Palette.Gold).At(0, 0.7f, 0)
        .Add(Shapes.Torus(0.33f, 0.08f, 14, 6), Palette.Gold).Turned(90, 0, 0).At(0.85f, 2.15f, 0).Mirrored()
        .Build();

    /// <summary>A pair of winged pillars, which a gate's leaves hang between.</summary>
    public static Mesh GatePillars(Color trim) => Stock.Of(trim, static trim =>
    {
        // The shaft's radius is 0.45, so its inner side lies at LeafWidth, right at the leaf's
        // hinge. The parts overlap in height: the block ends at 0.6, the shaft runs from 0.5 to
        // 3.7, and the cap starts at 3.575.
        const float X = LeafWidth + 0.45f;
        return new Model(nameof(GatePillars))
            .Add(Shapes.BevelledBox(1.3f, 1.6f, 1.3f, 0.1f), trim).At(X, -0.2f, 0).Mirrored()
            .Add(Shapes.Cylinder(0.45f, 3.2f, sides: 12), Palette.Paper).At(X, 2.1f, 0).Mirrored()
            .Add(Shapes.BevelledBox(1.2f, 0.35f, 1.2f, 0.1f), trim).At(X, 3.75f, 0).Mirrored()
            .Add(Shapes.Sphere(0.45f, 12), Palette.Gold).At(X, 4.35f, 0).Mirrored()
            .Add(Wing).Scaled(1.5f).At(X + 0.2f, 4.3f, 0).Mirrored()
            .Build();
    });

    private static Mesh MakeWing()
    {
        const int Plumes = 6;
        var wrist = new Vector3(0.62f, 0.4f, 0);
        var wing = new Model(nameof(Wing)).Add(Shapes.Rod(Vector3.Zero, wrist, 0.1f, 0.08f, sides: 6), Color.White);
        for (var i = 0; i < Plumes; i++)
        {
            // Runs from 0 at the innermost plume to 1 at the outermost. The float divisor avoids
            // integer division, and there must be at least two plumes.
            var outward = i / (Plumes - 1f);
            // The innermost plume is 0.55 long and points almost straight down; the outermost is
            // 0.9 long and points outward and slightly up. Each sits 0.01 behind the last, so that
            // their flat faces do not coincide and flicker.
            wing.Add(Plume).Scaled(1, Scalar.Mix(0.55f, 0.9f, outward), 1).Turned(0, 0, Scalar.Mix(-165, -62, outward))
                .At(wrist * Scalar.Mix(0.15f, 0.95f, outward) + Vector3.Back * (0.01f * i));
        }
        return wing.Build();
    }

    private static Mesh MakeGateLeaf()
    {
        const int Bars = 6;
        // The rail is centred at half its width, so it starts at the hinge. The row of two puts
        // rails at heights 0.45 and 2.05.
        var leaf = new Model(nameof(GateLeaf))
            .Add(Shapes.BevelledBox(LeafWidth, 0.18f, 0.16f), Palette.Gold).At(LeafWidth / 2, 0.45f, 0)
            .InRow(2, Vector3.Up * 1.6f);
        for (var i = 0; i < Bars; i++)
        {
            // The offset of 0.7 keeps the bars within the leaf: they run from about 0.12 to 0.95
            // of its width, with tops that climb from about 2.54 to 3.49.
            var across = (i + 0.7f) / Bars;
            var top = new Vector3(across * LeafWidth, Scalar.SmoothStep(2.5f, 3.5f, across), 0);
            leaf.Add(Shapes.Rod(top.WithY(0.1f), top, 0.07f, sides: 6), Palette.Gold)
                .Add(Shapes.Sphere(0.15f, 8), Palette.Yellow).At(top);
        }
        return leaf.Build();
    }
}
