/*
 * Builds trees, cacti, flowers and undergrowth from simple shapes and two home-made parts. Clump
 * and Frond return finished meshes that already carry their colours, so the plants add them
 * without one and only scale, turn and place them. Each public method passes its colours to
 * Stock.Of, whose static builder sees nothing else. Parts overlap or reach below the ground on
 * purpose, which hides their open ends and joins, so check the neighbours when moving one.
 */
namespace Vantorel.Kit;

/// <summary>Lean, vertex-coloured meshes of things that grow. Each stands on its origin; a person is about 1.8 tall.</summary>
public static class Plants
{
    /// <summary>
    /// The trunk ends at 1.8, inside the large clump, which reaches down to 1.45. The smaller
    /// clumps have fewer sides to save triangles.
    /// </summary>
    public static Mesh Tree(Color leaves) => Stock.Of(leaves, static leaves => new Model(nameof(Tree))
        .Add(Shapes.Cone(0.28f, 1.8f, 0.17f, sides: 5), Palette.Brown).At(0, 0.9f, 0)
        .Add(Clump(leaves, sides: 12)).Scaled(1.35f, 1.3f, 1.35f).At(0, 2.75f, 0)
        .Add(Clump(leaves, sides: 8)).Scaled(0.85f).At(0.9f, 2.05f, 0.2f)
        .Add(Clump(leaves, sides: 8)).Scaled(0.72f).At(-0.85f, 2.15f, -0.35f)
        .Build());

    /// <param name="tips">The colour towards the top of each tier, such as snow.</param>
    public static Mesh Pine(Color needles, Color? tips = null) => Stock.Of((needles, tips), static it =>
    {
        // One tier of radius and height 1 is built once and scaled into all three below.
        var tier = new Model("Tier").Add(Shapes.Cone(1, 1, sides: 7), it.needles).FadingTo(it.needles.Lighter(0.25f));
        // Without tips the tiers keep only their fade. The result is not assigned, as Banded
        // changes the model it is called on.
        if (it.tips is { } snow)
            tier.Banded(snow, Vector3.Up, 0.3f, 1);
        var mesh = tier.Build(faceted: true);
        // The tiers span 0.7 to 2.7, 1.8 to 3.6 and 2.95 to 4.45, so each hides the tip of the one
        // beneath. A turn of 25 degrees is about half of a seventh of a circle, which sets the
        // middle tier's corners between the others'.
        return new Model(nameof(Pine))
            .Add(Shapes.Cone(0.24f, 1, 0.2f, sides: 4), Palette.Brown).At(0, 0.5f, 0)
            .Add(mesh).Scaled(1.45f, 2, 1.45f).At(0, 1.7f, 0)
            .Add(mesh).Scaled(1.1f, 1.8f, 1.1f).Turned(0, 25, 0).At(0, 2.7f, 0)
            .Add(mesh).Scaled(0.75f, 1.5f, 0.75f).At(0, 3.7f, 0)
            .Build();
    });

    /// <summary>
    /// The trunk leans but ends at x = 0, because InRing turns the fronds about the vertical axis:
    /// a tip elsewhere would leave the crown beside it. The upper three are turned by 30 degrees to
    /// fall between the lower six, which are 60 apart.
    /// </summary>
    public static Mesh Palm(Color leaves) => Stock.Of(leaves, static leaves => new Model(nameof(Palm))
        .Add(Shapes.Tube([new(-0.7f, 0, 0), new(-0.55f, 1.4f, 0), new(-0.3f, 2.7f, 0), new(0, 3.8f, 0)], 0.24f, 0.14f, sides: 5),
            Palette.Wood)
        .Add(Frond(leaves)).Scaled(2.1f).At(0, 3.75f, 0).InRing(6)
        .Add(Frond(leaves.Lighter(0.15f))).Scaled(1.5f).Turned(-32, 30, 0).At(0, 3.75f, 0).InRing(3)
        .Add(Shapes.Sphere(0.2f, sides: 4), Palette.Brown).At(0.2f, 3.55f, 0).InRing(2)
        .Build());

    /// <summary>
    /// The inner three fronds are shorter and tilted twice as far as the outer five, which fills
    /// the middle.
    /// </summary>
    public static Mesh Fern(Color leaves) => Stock.Of(leaves, static leaves => new Model(nameof(Fern))
        .Add(Frond(leaves)).Scaled(1.2f).Turned(-30, 0, 0).InRing(5)
        .Add(Frond(leaves.Lighter(0.15f))).Turned(-62, 30, 0).InRing(3)
        .Build());

    public static Mesh Bush(Color leaves) => Stock.Of(leaves, static leaves => new Model(nameof(Bush))
        .Add(Clump(leaves, sides: 8)).Scaled(0.7f).At(0, 0.4f, 0)
        .Add(Clump(leaves, sides: 8)).Scaled(0.48f).At(0.65f, 0.25f, 0.1f).Mirrored()
        .Build());

    /// <summary>
    /// Each arm's rod starts inside the trunk and ends inside the upright capsule, so no open end
    /// shows.
    /// </summary>
    public static Mesh Cactus(Color skin) => Stock.Of(skin, static skin => new Model(nameof(Cactus))
        .Add(Shapes.Capsule(0.36f, 3.4f, sides: 8), skin).FadingTo(skin.Lighter(0.25f)).At(0, 1.3f, 0)
        .Add(Shapes.Rod(new(0, 1.2f, 0), new(0.8f, 1.3f, 0), 0.2f, sides: 5), skin)
        .Add(Shapes.Capsule(0.24f, 1.3f, sides: 6), skin).FadingTo(skin.Lighter(0.25f)).At(0.82f, 1.7f, 0)
        .Add(Shapes.Rod(new(0, 1.6f, 0), new(-0.75f, 1.7f, 0), 0.2f, sides: 5), skin)
        .Add(Shapes.Capsule(0.24f, 1.1f, sides: 6), skin).FadingTo(skin.Lighter(0.25f)).At(-0.77f, 2, 0)
        .Build());

    public static Mesh BallCactus(Color skin) => Stock.Of(skin, static skin => new Model(nameof(BallCactus))
        .Add(Clump(skin, sides: 8)).Scaled(0.32f).At(0, 0.24f, 0)
        .Add(Shapes.Cone(0.03f, 0.12f, 0.13f, sides: 5), Palette.Pink).At(0, 0.6f, 0)
        .Build());

    /// <summary>
    /// The spots are placed by hand just outside the cap: its top is at 1.25 + 1.15 * 0.75, about
    /// 2.11, and the top spot at 2.12. A cap of another size needs them moved.
    /// </summary>
    public static Mesh Toadstool(Color cap) => Stock.Of(cap, static cap => new Model(nameof(Toadstool))
        .Add(Shapes.Cone(0.42f, 1.4f, 0.28f, sides: 6), Palette.Paper).At(0, 0.7f, 0)
        .Add(Shapes.Dome(1.15f, sides: 12), cap).FadingTo(cap.Lighter(0.2f)).Scaled(1, 0.75f, 1).At(0, 1.25f, 0)
        .Add(Shapes.Circle(0.2f, sides: 6), Color.White).Turned(42, 0, 0).At(0, 1.83f, 0.87f).InRing(5)
        .Add(Shapes.Circle(0.24f, sides: 6), Color.White).At(0, 2.12f, 0)
        .Build());

    /// <summary>
    /// The petals' inner edges stop about 0.03 from the axis, and the gold disc covers that hole.
    /// </summary>
    public static Mesh Flower(Color petals) => Stock.Of(petals, static petals => new Model(nameof(Flower))
        .Add(Shapes.Cone(0.04f, 0.34f, sides: 3), Palette.Green).At(0, 0.17f, 0)
        .Add(Shapes.Circle(0.1f, sides: 6), petals).Turned(-18, 0, 0).At(0, 0.35f, 0.13f).InRing(5)
        .Add(Shapes.Circle(0.075f, sides: 6), Palette.Gold).At(0, 0.37f, 0)
        .Build());

    /// <summary>
    /// Three blades lean outwards around a taller upright one.
    /// </summary>
    public static Mesh Tuft(Color grass) => Stock.Of(grass, static grass => new Model(nameof(Tuft))
        .Add(Shapes.Cone(0.07f, 0.4f, sides: 3), grass).FadingTo(grass.Lighter()).Turned(28, 0, 0).At(0, 0.15f, 0.15f).InRing(3)
        .Add(Shapes.Cone(0.07f, 0.55f, sides: 3), grass).FadingTo(grass.Lighter()).At(0, 0.25f, 0)
        .Build());

    /// <summary>A ball of leaves of radius 1, darker below.</summary>
    private static Mesh Clump(Color leaves, int sides) =>
        new Model(nameof(Clump)).Add(Shapes.Sphere(1, sides), leaves.Darker(0.08f)).FadingTo(leaves.Lighter(0.22f)).Build();

    /// <summary>A leaf 1 long that arches along +z, folded on its rib and seen from both sides.</summary>
    private static Mesh Frond(Color leaf)
    {
        var blade = new Mesh();
        // This is half a leaf: points 0 to 3 run along the rib at x = 0, and 4 and 5 form the
        // lower outer edge, which makes the fold.
        blade.Positions.Set(
        [
            Vector3.Zero, new(0, 0.22f, 0.35f), new(0, 0.15f, 0.72f), new(0, -0.2f, 1),
            new(0.2f, 0.1f, 0.36f), new(0.18f, 0.02f, 0.7f),
        ]);
        blade.Triangles.Set([0, 1, 4, 1, 2, 5, 1, 5, 4, 2, 3, 5]);
        // Needs both the positions and the triangles, so it comes after them.
        blade.RecalculateNormals();
        var underside = blade.Copy();
        // Reversing the whole list also reverses each triangle, 0, 1, 4 becoming 4, 1, 0, so the
        // copy faces the other way and shows from below.
        underside.Triangles.Edit().Reverse();
        // Mirroring adds the other half. The rib's points have x = 0, so the halves meet without a
        // gap.
        return new Model(nameof(Frond))
            .Add(blade, leaf).FadingTo(Color.Mix(leaf, Palette.Lime, 0.45f), Vector3.Forward).Mirrored()
            .Add(underside, leaf.Darker(0.15f)).Mirrored()
            .Build();
    }
}
