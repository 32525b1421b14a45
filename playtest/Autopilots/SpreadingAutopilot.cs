/*
 * Takes the dishes one after another, pressing on the middle and circling until the dish is done,
 * then lifts the finger before going to the next.
 */
using Vantorel.Games.Spreading;

namespace Vantorel.Playtest;

/// <summary>Spirals outwards over each dish in turn.</summary>
public sealed class SpreadingAutopilot : Autopilot
{
    private const float StartRadius = 0.6f;
    private const float EndRadius = 2;
    private const float StepDegrees = 15;
    private const float StepSeconds = 0.06f;
    private const float RadiusPerStep = 0.02f;

    public override bool CanBeLost => false;

    protected override void Play()
    {
        WaitSeconds(0.3f);
        foreach (var dish in Scene.FindAll<Dish>())
        {
            var middle = dish.Owner.Transform.Position;
            Press(OnScreen(middle));
            for (var step = 0; !dish.IsDone; step++)
            {
                // Reaches the full radius of 2 at step 70 and circles there from then on; 24 steps
                // make one turn.
                var radius = MathF.Min(StartRadius + step * RadiusPerStep, EndRadius);
                MoveTo(OnScreen(middle + Vector2.Right.Rotated(step * StepDegrees).X0Y * radius), StepSeconds);
            }
            Release();
        }
    }
}
