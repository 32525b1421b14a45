/*
 * Assembles the boat at its full length and hides what the crew has not yet earned. Hull builds
 * the stern, sections and bow and records them, with their rowers, in the Ostrevan_Boat it is
 * given; Make then adds the physics, camera boom, steering and triggers around it. Showpiece uses
 * the same Hull for the menu but sets the bow and the crew by hand. The order of building matters,
 * because the list of rowers gives each one his seat number.
 */
namespace Vantorel.Games.Ostrevan;

/// <summary>The player's boat: a stern, a bow, and a section between them for each further rower.</summary>
internal static class Longboat
{
    /// <summary>
    /// Shared by the section's mesh, the spacing in Hull and the boat's own growth, which must
    /// agree or gaps would open between the parts.
    /// </summary>
    public const float SectionLength = 1;
    public const float EyePitch = 21;

    /// <summary>
    /// This and the speed per rower are fifty times the units per second that Levels is tuned to:
    /// 300 for 6, and 20 for 0.4.
    /// </summary>
    private const float Speed = 300;
    private const float SpeedPerRower = 20;
    private const float SteeringPerPixel = 0.62f;
    /// <summary>
    /// At this limit the planked side, 1.25 from the middle, reaches 4.95, just inside the buoys at
    /// 5.2.
    /// </summary>
    private const float SteeringRoom = 3.7f;

    /// <summary>The camera moves in along its boom when the wave falls behind, by this share of the referee's shift.</summary>
    private const float BoomScale = 0.07f;

    /// <summary>Where the camera is while the wave is close.</summary>
    public static Vector3 Eye => new(0, 8.2f, -12);

    /// <summary>
    /// Expects at least two seats, since the stern and the bow each carry a rower however few are
    /// asked for.
    /// </summary>
    public static SceneObject Make(int seats)
    {
        var boat = new Ostrevan_Boat { BoatSpeed = Speed, SpeedPerStickman = SpeedPerRower, BoatMiddleLenght = SectionLength };
        // Has to run before the next two statements, which hide the bow's rower and the sections
        // that it records.
        var hull = Hull(boat, seats);
        // Only the stern's rower is left showing, so the voyage begins with a crew of one.
        boat.Stickman2.Inactive();
        boat.MiddleParts.ForEach(section => section.Inactive());
        // The arguments are built in order, and later ones use the body, holder, rotator, embers
        // and movement that earlier ones hand out. Moving a user above its source would not
        // compile.
        return Node("Boat", OstrevanTags.Player).With(
            new Body { UsesGravity = false, Frozen = FrozenAxes.Rotation, Interpolates = true }.As(out var body),
            new CapsuleCollider { IsTrigger = true, Axis = CapsuleAxis.Z, Radius = 0.8f, Height = Ostrevan_Boat.ShortestHull }
                .As(out boat.MainCollider),
            Node("Camera boom").At(Eye).Turned(pitch: EyePitch).Scaled(BoomScale).With(Node("Camera holder").As(out var holder)),
            Node("Rotator").As(out var rotator).With(Node("Trim").With(hull, new HullTrim { Boat = boat })),
            Node("Lava hit").With(Effects.Embers().As(out var embers)),
            new Ostrevan_PlayerMovement { MyRigidbody = body, SideBoundsMinMax = new(-SteeringRoom, SteeringRoom) }
                .As(out var movement),
            new Ostrevan_PlayerController
            {
                Movement = movement, PlayerSideSpeed = SteeringPerPixel, CameraHolder = holder.Transform,
                BoatRotator = rotator.Transform, DeadStickman = Sailors.Drowned(),
            }.As(out boat.PC),
            boat,
            new Ostrevan_TriggerController { BoatHitVFX = embers });
    }

    /// <summary>A manned hull that goes nowhere, for the menu. Its crew faces the bow, and so the camera.</summary>
    public static SceneObject Showpiece()
    {
        const int Seats = 4;
        // Serves only to collect the parts that Hull records, and is not attached to the hull.
        var parts = new Ostrevan_Boat();
        var hull = Hull(parts, Seats);
        // Hull leaves the bow at the origin, so it is moved past the sections here: two of them,
        // for four seats, make 2 units.
        parts.FrontPart.LocalPosition = Vector3.Forward * (parts.MiddleParts.Count * SectionLength);
        parts.Stickmans.ForEach(rower => rower.Turned(yaw: 180));
        // The label's parent is the badge, so this hides its discs along with the number.
        parts.StickmenNrTxt.Owner.Transform.Parent!.Owner.Inactive();
        return hull;
    }

    private static SceneObject Hull(Ostrevan_Boat boat, int seats)
    {
        // Built first, which gives its rower seat 0. The list then runs through the sections and
        // ends at the bow.
        var stern = Node("Stern").With(
            Look(Models.Stern), Rower(boat, -0.55f, side: -1), Node("Wake").At(0, 0.05f, -2).With(Effects.Wake()));
        // Two seats fewer, for the stern and the bow. Two seats give no sections at all.
        for (var i = 0; i < seats - 2; i++)
        {
            // Sides alternate from the right, opposite the stern's rower on the left.
            boat.MiddleParts.Add(Node("Section").At(0, 0, i * SectionLength)
                .With(Look(Models.Section), Rower(boat, 0.45f, side: i % 2 == 0 ? 1 : -1)));
        }

        // Its rower is last in the list but is also kept as Stickman2, which lets Make hide him on
        // his own.
        var bow = Node("Bow").With(
            Look(Models.Bow), Rower(boat, 0.45f, side: 1).As(out boat.Stickman2), Badge(out boat.StickmenNrTxt),
            Node("Bow wave").At(0, 0.05f, 1.7f).With(Effects.Wake()));
        // Bobbing and rolling act on the whole hull, so the parts and the crew sway as one.
        var hull = Node("Hull").With(
            stern, Bundle(boat.MiddleParts), bow,
            Effects.Bobbing(0.14f), new SineAxisRotation { AngleRange = new(-4, 4), Period = 0.45f });
        (boat.BackPart, boat.FrontPart, boat.BoatObject) = (stern.Transform, bow.Transform, hull.Transform);
        return hull;
    }

    private static SceneObject Rower(Ostrevan_Boat boat, float z, int side)
    {
        // The count is read before the rower is added, so the first gets seat 0, and with it his
        // cap and expression. The origin is at the chest, hence 0.75 + 1.05 = 1.8 up.
        var rower = Sailors.Rower(boat.Stickmans.Count, side).At(0, Models.DeckHeight + Sailors.ChestHeight, z);
        boat.Stickmans.Add(rower);
        return rower;
    }

    /// <summary>The size of the crew, as the emblem on the sail.</summary>
    private static SceneObject Badge(out MeshText count) => Node("Crew badge").At(0, 3, Models.MastPlace - 0.22f).With(
        Node("Rim").With(FlatLook(Shapes.Disc(0.56f, 0.04f), Color.White)),
        Node("Face").At(0, 0, -0.03f).With(FlatLook(Shapes.Disc(0.48f, 0.04f), Palette.Ink)),
        WorldLabel("1", 0.72f).At(0, 0, -0.1f).Holding(out count),
        new TweenPlayer
        {
            Property = TweenedProperty.Scale, EndValue = new(1.5f), Duration = 0.12f, Loops = 2, LoopsBackAndForth = true,
        });
}
