/*
 * Builds the finish that Voyage places at the course's full length: a trigger, a catapult whose
 * arm follows the boat sideways, and a numbered stair. Crossing the trigger leads Voyage's
 * bindings to activate the Ending node, which switches off the arm's guide and starts the end
 * sequence. The stair and that sequence share the same step length and rise, so that sailors come
 * down on the steps that are drawn.
 */
namespace Vantorel.Games.Ostrevan;

/// <summary>The end of a course: the catapult on its axle, and behind it a step for each stickman to land on.</summary>
internal static class Harbour
{
    /// <summary>
    /// Passed to the end sequence as well as to the blocks, so a change here moves both the stair
    /// and the landings.
    /// </summary>
    private const float StepLength = 2.6f;
    private const float StepRise = 0.7f;
    private const float StepWidth = 2 * Voyage.HalfWidth;
    private const float NumberOffset = 3.4f;

    /// <summary>
    /// Takes one step for each seat. The platform grows with them, but its near edge stays put:
    /// with its centre at 1.3 * steps + 7.5 and half its length at 1.3 * steps + 6, it begins at
    /// 1.5.
    /// </summary>
    public static SceneObject Make(Theme theme, Ostrevan_Boat boat, int steps) => Node("Harbour").With(
        Node("Finish", OstrevanTags.Finish).With(new BoxCollider { IsTrigger = true, Size = new(20, 4, 2) }),
        Node("Frame").With(Look(Models.CatapultFrame)),
        Node("Arm").As(out var arm).With(Look(Models.CatapultArm)),

        // The arm slides along its axle to wherever the boat comes in.
        Node("Arm guide").As(out var guide).With(
            new SyncTransformController { Source = boat.Owner.Transform, Target = arm.Transform, SyncRotation = false },
            new KeepPositionAxis { TargetTransform = arm.Transform, KeepX = false }),
        Node("Ending").Inactive().With(
            Effects.Speaker(Sounds.Boing, out var hit),
            new InvokeTimedTrigger { Delay = 0, Event = { { guide, it => it.SetActive(false) } } },
            new Ostrevan_EndMinigame
            {
                PlayerBoat = boat, Catapult = arm.Transform, FlyingStickman = Sailors.Catapulted(), HitSFX = hit,
                DistZ = StepLength, DistY = StepRise,
            }),
        Props.Platform(theme, StepWidth + 9, steps * StepLength + 12, top: Palette.Sand)
            .At(0, 0.25f, steps * StepLength / 2 + 7.5f),
        Props.FinishLine(StepWidth).At(0, 0.27f, 3.6f),
        Repeat(steps, Step),
        Repeat(steps, i => Node("Palm").At((i % 2 * 2 - 1) * (Voyage.HalfWidth + 2), 0.25f, 4 + i * StepLength)
            .Turned(yaw: 70 * i).Scaled(1.3f).With(Look(Plants.Palm(Palette.Green)))));

    private static SceneObject Step(int index)
    {
        // Counts from one, so the first step already stands 0.7 high and the third 2.1.
        var height = (index + 1) * StepRise;
        var color = Color.FromHsv(0.36f - 0.065f * index, 0.62f, 0.98f);
        // The node sits on the step's top surface. The block hangs half its height below that and
        // so reaches down to zero, while the labels lie flat just above it, clear of the surface.
        return Node("Step").At(0, height, Ostrevan_EndMinigame.LandingGap + (index + 1) * StepLength).With(
            Node("Block").At(0, -height / 2, 0).With(Look(Shapes.BevelledBox(StepWidth, height, StepLength, 0.12f), color)),
            Repeat(2, side => WorldLabel($"{index + 1}", 1.9f).At((2 * side - 1) * NumberOffset, 0.03f, 0).Turned(pitch: 90)));
    }
}
