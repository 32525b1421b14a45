/*
 * Builds the obstacles and machines of a stop as trees of nodes, each with its looks, its
 * colliders and the component that holds its rules. Most also carry a cue that watches that
 * component and plays when its condition comes true. Inner nodes are captured with As(out ...)
 * while the tree is being written, so a moving part must be listed before the component that is
 * given its transform. Sizes shared with the meshes come from Models, so that hinges and colliders
 * stay in line with what is seen.
 */
namespace Vantorel.Games.Plemmon;

/// <summary>What stands on the piers. Places are in the space of their stop, with the player at the origin.</summary>
internal static class Furniture
{
    private const float BarrelMass = 14;
    /// <summary>
    /// Degrees of yaw about the corner hinge. At 0 the door would span the open side, from x -1.4
    /// to 1.4; at 150 it points back past the hinge and leaves the way in clear.
    /// </summary>
    private const float CageDoorAjar = 150;
    private const float HoistHeight = 1.5f;
    /// <summary>
    /// Seconds for the basket to sink from HoistHeight to the lowest point, and so the time left to
    /// work the switch.
    /// </summary>
    private const float HoistSeconds = 9;

    /// <summary>
    /// Two leaves wide, so 3.1 by 2.9. The gate raises the box by half its height, 1.45, to make it
    /// start at the ground.
    /// </summary>
    private static readonly Vector3 Doorway = new(2 * Models.DoorWidth, Models.DoorHeight, 0.3f);

    /// <summary>It must touch no other obstacle, or the two would use up each other's knock.</summary>
    public static SceneObject Barrel(float x, float z) => Props.Barrel(Palette.Blue).At(x, 0.6f, z).With(
        new BoxCollider { Size = new(0.8f, 1.2f, 0.8f), Friction = 0.1f },
        new Body { Mass = BarrelMass, Interpolates = true },
        new PlemmonObstacle().As(out var barrel),
        new Cue(Sounds.Knock, Bursts.Splash()).When(barrel, it => !it.IsStanding));

    /// <summary>Fixed cover, low enough to leave a head showing.</summary>
    public static SceneObject Crates(float x, float z) => Node("Crates").At(x, 0.5f, z).With(
        Props.Crate().At(-0.51f, 0, 0),
        Props.Crate().At(0.51f, 0, 0),
        new BoxCollider { Size = new(2, 1, 1) },
        new PlemmonObstacle { CanBeAffected = false });

    /// <summary>
    /// The hinges stand at x 1.55 and -1.55, and the leaves meet at 0. The door mesh runs along -x,
    /// so the left one needs a half turn. That turn is on a child, which leaves the transform given
    /// to PlemmonGate unturned, like the right one.
    /// </summary>
    public static SceneObject Gate(float z, Theme theme) => Node("Gate").At(0, 0, z).With(
        Look(Models.GateFrame(theme.Accent)),
        Node("Right door").At(Models.DoorWidth, 0, 0).As(out var right).With(Look(Models.Door)),
        Node("Left door").At(-Models.DoorWidth, 0, 0).As(out var left)
            .With(Node("Leaf").Turned(yaw: 180).With(Look(Models.Door))),
        Props.Fence(2).At(-3, 0, 0),
        Props.Fence(2).At(3, 0, 0),
        new BoxCollider { Size = Doorway, Center = Vector3.Up * Doorway.Y / 2 },
        new PlemmonGateEncounter(),
        new PlemmonGate { RightDoor = right.Transform, LeftDoor = left.Transform }.As(out var gate),
        new Cue(Sounds.Crash, Bursts.Debris(Palette.Wood, 1.3f), Bursts.Halo(size: 2)) { Shake = Cue.Jolt }.Raised(1.5f)
            .When(gate, it => it.IsOpen));

    /// <summary>Its trigger is at the back, so that a boss is well inside when the door shuts.</summary>
    public static SceneObject Cage(float z) => Node("Cage", layer: Layers.IgnoreRay).At(0, 0, z).With(
        Look(Models.Cage, Surfaces.Shiny),
        Node("Door").At(-Models.CageSide / 2, 0, -Models.CageSide / 2).Turned(yaw: CageDoorAjar).As(out var door)
            .With(Look(Models.CageDoor, Surfaces.Shiny)),
        new BoxCollider { IsTrigger = true, Size = new(Models.CageSide, 3, 0.6f), Center = new(0, 1.5f, 0.9f) },
        new PlemmonCage { DoorPivot = door.Transform }.As(out var cage),
        new Cue(Sounds.Clang, Bursts.Stars(size: 2), Bursts.Sparks(size: 2)) { Shake = Cue.Jolt }.Raised(2.5f)
            .When(cage, it => !it.IsOpen));

    /// <summary>A gantry in the water that lowers a friend towards a shark, and the switch that stops it.</summary>
    public static IAttachable Hoist(Vector2 place, Vector2 switchPlace, bool killCam)
    {
        // The rope hangs from 4.9 and the hook is 2.7 above the basket's origin, so with the
        // basket at 1.5 the rope starts 0.7 long and HangingRope stretches it as the basket sinks.
        // Change one of these heights and the others must still leave a positive length.
        var hoist = Node("Hoist").At(place.X0Y).With(
            Look(Models.Gantry),
            Node("Basket").At(0, HoistHeight, 0).As(out var basket).With(Look(Models.Basket), People.Friend(0, 0, Palette.Green)),
            Node("Rope").At(0, Models.GantryHeight, 0).With(
                Look(Models.Rope), new HangingRope { Load = basket.Transform, HookHeight = Models.BasketHeight }),
            Node("Lowest point").At(0, Route.SeaLevel + 0.5f, 0).As(out var end),
            Node("Shark").At(0, Route.SeaLevel, 0).With(
                Look(Models.Fin),
                new TweenPlayer
                {
                    Property = TweenedProperty.LocalRotation, EndValue = new(0, 120, 0), Duration = 1.1f, Ease = Ease.InOutSine,
                    Loops = Tween.Forever, LoopsBackAndForth = true,
                }),
            Node("Kill camera stop").At(0, 2.4f, -3.5f).As(out var stop),
            Node("Kill camera aim").At(0, 1.8f, 0).As(out var aim),
            new SphereCollider { Radius = 0.2f, IsTrigger = true },
            new PlemmonPlatform { PlatformTransform = basket.Transform, EndPoint = end.Transform, Duration = HoistSeconds }
                .As(out var platform));
        hoist.Layer = Layers.IgnoreRay;

        // The switch is no child of the hoist, so both places are in the space of the stop. The
        // hoist is built first because the switch needs its platform as target and its two camera
        // nodes. The button travels 0.28 along z, from -0.3 to -0.02.
        return Bundle(hoist, Node("Switch").At(switchPlace.X0Y).With(
            Look(Models.SwitchPost),
            Node("Button").At(0, Models.SwitchHeight, -0.3f).As(out var button).With(Look(Models.SwitchButton, Surfaces.Shiny)),
            Node("Pressed").At(0, Models.SwitchHeight, -0.02f).As(out var pressed),
            new BoxCollider { Size = new(1.1f, 1.1f, 0.6f), Center = Vector3.Up * Models.SwitchHeight },
            new PlemmonSwitch
            {
                CanBeAffected = false, Target = platform, HandleTransform = button.Transform, HandleEndPoint = pressed.Transform,
                KillCam = killCam, KillCamTravelPoint = stop.Transform, KillCamLookAtPoint = aim.Transform,
            }.As(out var lever),
            new Cue(Sounds.Clang, Bursts.Stars(Palette.Green), Bursts.Halo(Palette.Green, 2)).Raised(Models.SwitchHeight)
                .When(lever, it => it.IsOn)));
    }
}
