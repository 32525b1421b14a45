/*
 * Builds the meshes from simple shapes, by adding a part and then colouring, bending and placing
 * it with the calls chained behind it. The three hull pieces share HullPiece and meet at the same
 * half beam, so that any number of sections fits between stern and bow. Sizes used by other
 * classes, such as the deck's height and the mast's place, are constants here, and the course's
 * width comes from Voyage. The order of calls within a part matters, as turning it changes which
 * way its own axes point.
 */
namespace Vantorel.Games.Ostrevan;

/// <summary>The game's meshes. Each has its origin on the waterline.</summary>
internal static class Models
{
    /// <summary>
    /// Rowers are seated by this as well, so raising it lifts the crew with the deck.
    /// </summary>
    public const float DeckHeight = 0.75f;
    /// <summary>
    /// Distance ahead of the bow piece's origin. Longboat hangs the crew badge 0.22 behind it, just
    /// clear of the sail at 0.12.
    /// </summary>
    public const float MastPlace = 1.5f;
    public const float VolcanoHeight = 7;

    /// <summary>
    /// Both ends of a section and the joining ends of bow and stern have this half width. If one
    /// differed, the hull would show a step.
    /// </summary>
    private const float HalfBeam = 1.25f;
    /// <summary>
    /// The planking's top is at 0.73, so its bottom lies at -0.37, below the waterline.
    /// </summary>
    private const float HullDepth = 1.1f;

    private static readonly Color Basalt = Color.Hex("#54405a");

    /// <summary>It hangs from the origin, with its foot drawn up clear of the rowers' heads.</summary>
    private static readonly Vector2[] Sail =
        [new(-0.9f, -1.5f), new(0, -1.3f), new(0.9f, -1.5f), new(1.1f, -0.8f), new(1.05f, 0), new(-1.05f, 0), new(-1.1f, -0.8f)];

    /// <summary>
    /// The outline runs from the joint at zero to a tip 0.04 wide on each side at 2.8. The sail
    /// hangs from 3.6, so its foot is between 2.1 and 2.3, well above the deck at 0.75.
    /// </summary>
    public static Mesh Bow => Stock.Of(static () =>
        HullPiece("Bow", [new(HalfBeam, 0), new(HalfBeam, 0.8f), new(1.08f, 1.5f), new(0.66f, 2.2f), new(0.04f, 2.8f)])
            .Add(Shapes.Tube([new(0, 0.1f, 2.6f), new(0, 0.8f, 3), new(0, 1.4f, 2.85f)], 0.2f, 0.12f, 1), Palette.Red)
            .Add(Shapes.Sphere(0.22f, 10), Palette.Gold).At(0, 1.48f, 2.85f)
            .Add(Shapes.Rod(new(0, DeckHeight, MastPlace), new(0, 4, MastPlace), 0.08f, sides: 6), Palette.Brown)
            .Add(Shapes.Rod(new(-1.15f, 3.65f, MastPlace), new(1.15f, 3.65f, MastPlace), 0.07f, sides: 6), Palette.Brown)
            .Add(Shapes.Sphere(0.16f, 8), Palette.Gold).At(0, 4.05f, MastPlace)
            .Add(Shapes.Extrude(Sail, 0.06f), Color.White).Striped(Palette.Red, Vector3.Right, 3).At(0, 3.6f, MastPlace - 0.12f)
            .Build());

    /// <summary>
    /// The outline goes from back to front like the others, so it starts at the narrow tip at -2.4
    /// and ends at the joint at zero.
    /// </summary>
    public static Mesh Stern => Stock.Of(static () =>
        HullPiece("Stern", [new(0.04f, -2.4f), new(0.6f, -2.15f), new(1.08f, -1.6f), new(HalfBeam, -0.9f), new(HalfBeam, 0)])
            .Add(Shapes.Torus(0.3f, 0.12f, 14, 6), Color.White).Striped(Palette.Red, Vector3.Right, 1).At(0, 0.9f, -1.6f)
            .Add(Shapes.Tube([new(0, 0, -2.35f), new(0, 0.7f, -2.55f), new(0, 1.15f, -2.5f)], 0.16f, 0.1f, 1), Palette.Red)
            .Add(Shapes.Sphere(0.17f, 10), Palette.Gold).At(0, 1.22f, -2.5f)
            .Build());

    /// <summary>
    /// Its origin is at its back edge, so sections placed one length apart touch without
    /// overlapping.
    /// </summary>
    public static Mesh Section => Stock.Of(static () =>
        HullPiece("Section", [new(HalfBeam, 0), new(HalfBeam, Longboat.SectionLength)]).Build());

    /// <summary>
    /// Modelled for the right side; Sailors turns it half round for the left. The shaft drops 1.05
    /// over a run of 1.3, about 39 degrees, which the blade's turn of -38 follows.
    /// </summary>
    public static Mesh Oar => Stock.Of(static () => new Model("Oar")
        .Add(Shapes.Rod(new(0.6f, 0.1f, 0), new(1.9f, -0.95f, 0), 0.05f, sides: 5), Palette.Brown)
        .Add(Shapes.Sphere(0.2f, 8), Palette.Gold).Scaled(2, 0.5f, 1).Turned(0, 0, -38).At(2, -1.02f, 0)
        .Build());

    /// <summary>
    /// The floor is at 0.2, the height at which Sailors stands the castaway.
    /// </summary>
    public static Mesh Raft => Stock.Of(static () => new Model("Raft")
        .Add(Shapes.Torus(0.72f, 0.26f, 16, 6), Palette.Green).At(0, 0.14f, 0)
        .Add(Shapes.Circle(0.7f, 16), Palette.Lime).At(0, 0.2f, 0)
        .Add(Shapes.Ring(0.9f, 1.18f, 16), Color.White).At(0, 0.1f, 0)
        .Build());

    /// <summary>
    /// Each part is made on the right and mirrored, so the mesh is placed by the middle of the
    /// course and not by a buoy.
    /// </summary>
    public static Mesh BuoyPair => Stock.Of(static () => new Model("Buoys")
        .Add(Shapes.Sphere(0.42f, 10), Color.White).Scaled(1, 0.6f, 1).At(Voyage.HalfWidth, 0.05f, 0).Mirrored()
        .Add(Shapes.Cone(0.28f, 0.9f, 0.08f, 8), Palette.Orange).Striped(Color.White, Vector3.Up, 1)
        .At(Voyage.HalfWidth, 0.65f, 0).Mirrored()
        .Build());

    /// <summary>Widening rings, each a little off centre, so that the funnel writhes as it spins.</summary>
    public static Mesh Funnel => Stock.Of(static () =>
    {
        var funnel = new Model("Funnel");
        for (var i = 0; i < 11; i++)
        {
            // The square term makes the funnel flare: 0.42 at the bottom, 0.97 at the middle ring
            // and 2.12 at the top.
            var radius = 0.42f + 0.06f * i + 0.011f * i * i;
            // Each ring is 0.8 radians on from the last, so eleven rings wind a little more than
            // once round.
            var (sin, cos) = MathF.SinCos(0.8f * i);
            // Rings are 0.66 tall but rise by 0.58, so they overlap and leave no gaps. The shift
            // off centre grows with height, up to 0.45.
            funnel.Add(Shapes.Cylinder(radius, 0.66f, bevel: 0.22f, sides: 14), i % 2 == 0 ? Palette.Slate : Palette.Mist)
                .Turned(7 * sin, 0, 7 * cos).At(0.045f * i * cos, 0.3f + 0.58f * i, 0.045f * i * sin);
        }

        // The dark disc closes the top. Its 0.4 along Z follows the top ring, which is shifted by
        // 0.45 * sin 8, or about 0.445.
        return funnel.Add(Shapes.Circle(1.5f, 14), Palette.Ink).At(0, 6.62f, 0.4f).Build();
    });

    /// <summary>
    /// The planks circle at 1.5 and 2.2 from the axis. At those heights the funnel's rings measure
    /// about 0.65 and 1.2, so the pieces stay clear of it.
    /// </summary>
    public static Mesh Wreckage => Stock.Of(static () => new Model("Wreckage")
        .Add(Shapes.Box(0.9f, 0.1f, 0.26f), Palette.Wood).Turned(30, 20, 35).At(1.5f, 1.8f, 0).InRing(3)
        .Add(Shapes.Box(0.7f, 0.1f, 0.3f), Palette.Red).Turned(-40, 60, 10).At(0, 3.9f, 2.2f).InRing(3)
        .Add(Shapes.Ring(0.9f, 1.25f, 16), Palette.Red).At(0, 0.04f, 0)
        .Build());

    /// <summary>A glowing core that shows through the gaps of a dark crust.</summary>
    public static Mesh Lava => Stock.Of(static () => new Model("Lava")
        .Add(Shapes.Sphere(0.78f, 10), Palette.Red).FadingTo(Palette.Orange)
        .Add(Shapes.Sphere(0.42f, 6), Basalt).Roughened(0.08f).At(0.46f, 0.26f, 0).InRing(4)
        .Add(Shapes.Sphere(0.42f, 6), Basalt).Roughened(0.08f, 2).At(0.32f, -0.32f, 0.32f).InRing(4)
        .Build());

    /// <summary>
    /// The profile climbs to a rim of radius 1.6 at 7 and then dips to 6.4 in the middle, which
    /// forms the crater. The gold disc at 6.95 covers that dip, and five streams start at the rim.
    /// </summary>
    public static Mesh Volcano => Stock.Of(static () => new Model("Volcano")
        .Add(Terrain.Island(Basalt, Palette.Sand, Palette.Sky)).Scaled(5, 1, 5.4f)
        .Add(Shapes.Lathe([new(4.8f, 0), new(3.2f, 2.4f), new(2.1f, 5), new(1.6f, VolcanoHeight), new(0, 6.4f)], 12), Basalt)
        .Banded(Palette.Red, Vector3.Up, 0.84f, 1).Faceted()
        .Add(Shapes.Circle(1.4f, 12), Palette.Gold).At(0, VolcanoHeight - 0.05f, 0)
        .Add(Shapes.Tube([new(1.6f, 6.8f, 0), new(2, 5, 0.3f), new(3.1f, 2.5f, -0.3f), new(4.4f, 0.5f, 0.2f)], 0.4f, 0.2f, 1),
            Palette.Orange).InRing(5)
        .Build());

    /// <summary>
    /// The wheels are 0.6 thick and centred 0.3 outside the course's half width, so their inner
    /// faces stand at 5.2 and leave the lane open. The axle, 12.4 long, sticks out beyond them.
    /// </summary>
    public static Mesh CatapultFrame => Stock.Of(static () => new Model("Catapult frame")
        .Add(Shapes.Cylinder(0.3f, 2 * Voyage.HalfWidth + 2), Palette.Brown).Pointing(Vector3.Right).At(0, 0.2f, 0)
        .Add(Shapes.Cylinder(1.6f, 0.6f, bevel: 0.12f), Palette.Wood).Pointing(Vector3.Right)
        .At(Voyage.HalfWidth + 0.3f, 0.4f, 0).Mirrored()
        .Add(Shapes.Cylinder(0.6f, 1, bevel: 0.12f), Palette.Red).Pointing(Vector3.Right)
        .At(Voyage.HalfWidth + 0.3f, 0.4f, 0).Mirrored()
        .Build());

    /// <summary>A slipway that reaches back from the axle, under the boat.</summary>
    public static Mesh CatapultArm => Stock.Of(static () => new Model("Catapult arm")
        .Add(Shapes.BevelledBox(0.34f, 0.4f, 9), Palette.Red).Striped(Color.White, Vector3.Forward, 4).At(1.15f, 0, -4).Mirrored()
        .Add(Shapes.BevelledBox(2.3f, 0.2f, 0.6f), Palette.Wood).At(0, -0.02f, -8).InRow(8, Vector3.Forward)
        .Add(Shapes.BevelledBox(2.8f, 1, 1, 0.15f), Palette.Slate).At(0, 0.2f, 0.2f)
        .Build());

    /// <summary>Planking, deck and gunwale for a stretch of hull, given as its right side from back to front.</summary>
    private static Model HullPiece(string name, Vector2[] side)
    {
        // Only the right side is given; this completes the outline with its mirror image.
        var plan = Outlines.Symmetric(side);
        // Bands and taper are applied before the turn, while the extrusion still runs along
        // forward, and the turn then makes that direction down, so the hull narrows towards its
        // keel. The deck is 0.04 thick about 0.75, so its underside meets the planking's top at
        // 0.73. It is narrowed across only, which keeps its ends flush with the next piece.
        return new Model(name)
            .Add(Shapes.Extrude(plan, HullDepth), Color.White).Banded(Palette.Red, Vector3.Forward, 0.2f, 1)
            .Tapered(Vector3.Forward, new Vector3(0.55f, 1, 1)).Turned(90, 0, 0).At(0, DeckHeight - 0.02f - HullDepth / 2, 0)
            .Add(Shapes.Extrude(plan, 0.04f), Palette.Wood).Scaled(0.94f, 1, 1).Turned(90, 0, 0).At(0, DeckHeight, 0)
            .Add(Shapes.Tube([.. side.Select(point => point.X0Y)], 0.15f, sides: 6), Color.White)
            .At(0, DeckHeight + 0.08f, 0).Mirrored();
    }
}
