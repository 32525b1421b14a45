/*
 * Tests a real window from outside, with input and signals sent by command-line tools. The fixture
 * provides the display, and RunUntil pumps frames until the game has noticed the event.
 */
using System.Runtime.CompilerServices;
using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    /// <summary>
    /// Keeps a test from hanging when an event never arrives.
    /// </summary>
    private const int MostFrames = 300;

    [Fact]
    public void AnInstantClickAndAKeyArriveInGameTermsAfterAResize()
    {
        using var window = GameWindow.Open("Resized", new Int2(180, 320));
        using var game = new GameLoop(window.CreateHost());
        const string Find = "search --name ^Resized$";

        VirtualScreen.Run("xdotool", $"{Find} windowsize --sync %1 600 640 windowfocus --sync %1");
        // The picture keeps its 9 to 16 shape, so a window of 600 by 640 holds 360 by 640 with 120
        // free on each side.
        RunUntil(game, () => window.Graphics.PictureSize == new Int2(360, 640));
        VirtualScreen.Run("xdotool", $"{Find} mousemove --window %1 210 160 click 1");
        RunUntil(game, () => Input.WasPressed(MouseButton.Left));

        // The click at 210 is 90 into the picture, and times 3 that is 270. The height counts from
        // the bottom: (640 - 160) * 3 = 1440.
        Near.Equal(new Vector2(270, 1440), Input.PointerPosition, tolerance: 3);
        RunUntil(game, () => Input.WasReleased(MouseButton.Left));
        VirtualScreen.Run("xdotool", "key w");
        RunUntil(game, () => Input.WasPressed(Key.W));
        Assert.Equal("w", Input.TypedText);
    }

    [Fact]
    public void ATerminationSignalAsksTheGameToQuit()
    {
        using var window = GameWindow.Open("Signalled");
        using var game = new GameLoop(window.CreateHost());
        Assert.InRange(window.Size.Y, 600, 1000);

        // The signal goes to the test process itself, which would end if the window did not turn
        // it into a request to quit.
        VirtualScreen.Run("kill", $"-TERM {Environment.ProcessId}");

        RunUntil(game, () => App.IsQuitRequested);
    }

    [Fact]
    public void AMissingDisplayIsOnePlainLine()
    {
        VirtualScreen.Select("");
        var failure = Record.Exception(() => GameWindow.Open("Unseen").Dispose());
        // The display is restored before the check, so that a failure here cannot spoil the tests
        // that follow.
        VirtualScreen.Select(screen.Name);

        Assert.Matches("^There is no display[^\n]*$", Assert.IsType<DisplayException>(failure).Message);
    }

    /// <summary>
    /// The text of the condition is filled in by the compiler and names what never came true.
    /// </summary>
    private static void RunUntil(
        GameLoop game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MostFrames, $"Never true: {what}");
            game.RunFrame();
        }
    }
}
