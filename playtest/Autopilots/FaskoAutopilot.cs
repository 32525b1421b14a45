/*
 * Drags the runner sideways towards one goal after another, in order of Z, moving on to the next
 * once the runner's Z has reached the current one. Goal positions are read once, before the first
 * press, and are not followed afterwards. To lose, Play returns without touching the screen.
 */
namespace Vantorel.Playtest;

/// <summary>Steers for the next coin, pad, button or walker. It loses by keeping to the middle.</summary>
public sealed class FaskoAutopilot : Autopilot
{
    /// <summary>Pixels a second.</summary>
    private const float FingerSpeed = 1200;

    protected override void Play()
    {
        if (!IsToWin)
            return;
        var runner = WaitFor(() => Scene.Find<FaskoPlayerController>());
        var goals = FaskoLevelLoader.Instance.GetLevelObject()!.GetAllInChildren<Component>()
            .Where(thing => thing is CurrencyPickupController or FaskoSlideJumpTrigger or FaskoActivationButton or FaskoIdleAI)
            .Select(thing => thing.Owner.Transform.Position)
            .OrderBy(place => place.Z)
            .ToList();

        var rest = new Vector2(GameScreen.Width / 2f, 400);
        Press(rest);
        foreach (var goal in goals)
        {
            while (runner.ObjectRigidbody.Position.Z < goal.Z)
            {
                var pixels = (goal.X - runner.AimX) / runner.DeltaXMultiplayer * GameScreen.Width;
                // The finger is put back in the middle once it strays over 45% of the width, 486
                // pixels on a 1080 screen, so that a long drag does not run out of room.
                if (runner.MainScript!.IsJumping)
                    WaitFrame();
                else if (MathF.Abs(Pointer.X - rest.X) > 0.45f * GameScreen.Width)
                    Press(rest);
                else
                    MoveBy(Vector2.Right * Scalar.MoveTowards(0, pixels, FingerSpeed * Clock.RealDelta));
            }
        }
    }
}
