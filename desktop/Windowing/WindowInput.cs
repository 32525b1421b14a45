/*
 * Drains SDL's event queue into the engine's queue each time Collect is called. Every SDL event
 * passes through Translate and then TypedText, so one key press can yield both a key event and a
 * character. Signals take another path: their handler only sets a flag, which Collect later
 * reports as a quit. Positions are converted with the window's size at the moment of the call.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>Turns the window's event queue, and the signals that ask a program to end, into the engine's events.</summary>
internal sealed unsafe class WindowInput : IInputPort, IDisposable
{
    private readonly GameWindow _window;
    private readonly PosixSignalRegistration[] _signals;
    /// <summary>
    /// Volatile because the signal handler sets it on another thread than the one that collects. It
    /// is never cleared, so each later Collect reports a quit again.
    /// </summary>
    private volatile bool _isSignalled;

    public WindowInput(GameWindow window)
    {
        _window = window;
        _signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
        ];
        // SDL 3 sends no text events for a window until this is called.
        SDL_StartTextInput(window.Handle);
    }

    public void Collect(Queue<InputEvent> events)
    {
        SDL_Event next;
        // Polling also pumps SDL's events, which is why GameWindow.Flip stops pumping once this
        // object exists.
        while (SDL_PollEvent(&next))
        {
            if (Translate(next) is { } input)
                events.Enqueue(input);
            foreach (var character in TypedText(next))
                events.Enqueue(InputEvent.Typed(character));
        }
        if (_isSignalled)
            events.Enqueue(new InputEvent(InputEventKind.Quit));
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
    }

    /// <summary>
    /// SDL's text events leave out backspace and enter, so key presses supply them. Repeats are let
    /// through here, unlike in Translate, so a held backspace goes on deleting.
    /// </summary>
    private static string TypedText(in SDL_Event input) => input.Type switch
    {
        SDL_EventType.SDL_EVENT_TEXT_INPUT => input.text.GetText() ?? "",
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Of(input.key) == Key.Backspace => "\b",
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Of(input.key) == Key.Enter => "\n",
        _ => "",
    };

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private void AskToQuit(PosixSignalContext signal)
    {
        // A second signal is left to end the process, in case the game hangs.
        signal.Cancel = !_isSignalled;
        // Set only after Cancel has been worked out; in the reverse order the first signal would
        // already end the process.
        _isSignalled = true;
    }

    /// <summary>
    /// An event whose guard fails, such as a repeated key or an unmapped button, ends at the last
    /// arm and is dropped.
    /// </summary>
    private InputEvent? Translate(in SDL_Event input) => input.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMoved(ToGame(input.motion.x, input.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when ButtonOf(input.button.Button) is { } button =>
            InputEvent.Button(button, input.button.down, ToGame(input.button.x, input.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Scrolled(new Vector2(input.wheel.x, input.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(InputEventKind.FingerDown, input.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(InputEventKind.FingerMoved, input.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP =>
            Finger(InputEventKind.FingerUp, input.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(InputEventKind.FingerCancelled, input.tfinger),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
            when !input.key.repeat && KeyMap.Of(input.key) is not Key.None and var key =>
            InputEvent.Keyboard(key, input.key.down),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent(InputEventKind.FocusGained),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent(InputEventKind.FocusLost),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => new InputEvent(InputEventKind.Paused),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED => new InputEvent(InputEventKind.Resumed),
        SDL_EventType.SDL_EVENT_QUIT => new InputEvent(InputEventKind.Quit),
        _ => null,
    };

    /// <summary>
    /// SDL gives finger positions as fractions of the window: 0.5 across a width of 540 is 270. The
    /// mask keeps the low 31 bits of the id, so it fits an int and is never negative.
    /// </summary>
    private InputEvent Finger(InputEventKind kind, in SDL_TouchFingerEvent finger) =>
        new(kind, ToGame(finger.x * _window.Size.X, finger.y * _window.Size.Y), (int)((ulong)finger.fingerID & int.MaxValue));

    private Vector2 ToGame(float x, float y) => Letterbox.ToGame(new Vector2(x, y), _window.Size);
}
