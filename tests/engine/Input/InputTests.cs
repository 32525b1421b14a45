/*
 * Feeds raw input events into a headless game and checks what the static Input class reports frame
 * by frame. Events are queued first, and Watch then steps the game and joins one description per
 * frame into a string. The expected strings thus show how events sent in the same instant are
 * spread over several frames.
 */
namespace Vantorel.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwoInstantClicksAreEachSeenDownHeldAndUpWhereTheyHappened()
    {
        _game.Input.Press(new Vector2(10, 0));
        _game.Input.MoveTo(new Vector2(20, 0));
        _game.Input.Release();
        _game.Input.Press(new Vector2(30, 0));
        _game.Input.Release();

        // Each change gets its own frame. The second click has no move between press and release,
        // yet a held frame still comes before its release.
        Assert.Equal("down@10 held@20 up@20 down@30 held@30 up@30 -@30",
            Watch(7, () => $"{LeftButton()}@{Input.PointerPosition.X}"));
    }

    [Theory]
    [InlineData(true, "Began Moved Ended -")]
    [InlineData(false, "- - - -")]
    public void TheMouseIsAFingerOnlyWhenAsked(bool asked, string expected)
    {
        Input.MouseActsAsFinger = asked;
        _game.Input.Press(new Vector2(10, 0));
        _game.Input.MoveTo(new Vector2(20, 0));
        _game.Input.Release();

        Assert.Equal(expected, Watch(4, () => Input.Touches is [var touch] ? $"{touch.Stage}" : "-"));
    }

    [Fact]
    public void OnlyTheFirstFingerIsThePointer()
    {
        _game.Input.Send(new(InputEventKind.FingerDown, new Vector2(10, 0), 7));
        _game.Input.Send(new(InputEventKind.FingerDown, new Vector2(500, 0), 8));
        _game.Input.Send(new(InputEventKind.FingerMoved, new Vector2(600, 0), 8));
        _game.Input.Send(new(InputEventKind.FingerUp, new Vector2(10, 0), 7));

        // A lifted finger is still counted in the frame of its release and is gone in the next.
        // Finger 8 remains but does not take over the pointer, which stays at 10.
        Assert.Equal("down@10x2 held@10x2 up@10x2 -@10x1",
            Watch(4, () => $"{LeftButton()}@{Input.PointerPosition.X}x{Input.Touches.Count}"));
    }

    [Fact]
    public void TheSmoothedAxisEasesTowardsTheRawOneAlsoInAPause()
    {
        // The axis must ease by real time, since game time stands still here.
        Clock.Scale = 0;
        _game.Input.Press(Key.A);
        _game.Step(10);
        Assert.Equal(-1, Input.RawAxis("Horizontal"));
        // Ten frames cover half the way to -1. Half a second is then ample for the way back, which
        // must end at exactly 0.
        Near.Equal(-0.5f, Input.Axis("Horizontal"));

        _game.Input.Release(Key.A);
        _game.RunFor(0.5f);
        Assert.Equal(0, Input.Axis("Horizontal"));
    }

    /// <summary>
    /// WasPressed is asked before IsHeld so that the first frame reads as down even if the button
    /// also counts as held.
    /// </summary>
    private static string LeftButton() =>
        Input.WasPressed() ? "down" : Input.IsHeld() ? "held" : Input.WasReleased() ? "up" : "-";

    /// <summary>
    /// Steps before describing, so the first entry already shows the first queued event.
    /// </summary>
    private string Watch(int frames, Func<string> describe) => string.Join(' ', Enumerable.Range(0, frames).Select(_ =>
    {
        _game.Step();
        return describe();
    }));
}
