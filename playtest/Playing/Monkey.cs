using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>A player who does things at random: taps, drags, keys, and whatever buttons are within reach.</summary>
public sealed class Monkey
{
    private const float LongestGestureSeconds = 1.2f;
    private const float LongestRestSeconds = 0.5f;
    private const int MostStretches = 4;

    /// <summary>So long without getting into a level means a screen that cannot be left.</summary>
    private const float StuckSeconds = 120;

    /// <summary>Of a move outside a level being the button that leads into one. Most faults are in the levels.</summary>
    private const float OnwardChance = 0.35f;

    /// <summary>Of a move in a level being a button, which is mostly the pause. Low, so that levels come to an end too.</summary>
    private const float ButtonChanceInLevel = 0.04f;
    private const float ButtonChanceElsewhere = 0.6f;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] GameKeys = [Key.Space, Key.Escape, Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow];

    private readonly PlayerHands _hands;

    /// <summary>Apart from the game's dice, which it must not disturb.</summary>
    private readonly Scatter _whim;

    private float _lastInLevel;

    private Monkey(PlayerHands hands, int seed) => (_hands, _whim) = (hands, new Scatter(seed));

    /// <summary>Launches a game and plays it until the time is up, finishing the last move.</summary>
    public static (List<string> Problems, float Seconds, int Objects) Play(GameDefinition definition, int seed, float seconds)
    {
        using var game = new HeadlessGame(new Host { Seed = seed }, definition.ToScene());
        var monkey = new Monkey(new PlayerHands(game.Input, () => game.Step()), seed);
        try
        {
            while (Clock.RealNow < seconds)
                monkey.Move();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        return (Problems.TakeFrom(game), Clock.RealNow, Scene.ObjectCount);
    }

    private void Move()
    {
        var isInLevel = GameplayManager.Instance.IsInGameplay;
        if (isInLevel)
            _lastInLevel = Clock.RealNow;
        else if (Clock.RealNow - _lastInLevel > StuckSeconds)
            throw new TimeoutException($"Nothing led on from {GameLogic.Instance.CurrentState?.GetType().Name}.");

        if (!isInLevel && _whim.Chance(OnwardChance) && ScreenButtons.FindOnward() is { } onward)
            _hands.Tap(onward);
        else if (_whim.Chance(isInLevel ? ButtonChanceInLevel : ButtonChanceElsewhere))
            TapAnyControl();
        else
            _whim.Pick<Action>([TapAnywhere, TapAnywhere, Drag, Drag, Drag, Hold, HoldKey, Rest])();
    }

    private void TapAnyControl()
    {
        var controls = UiHits.ReachableControls();
        _hands.Tap(controls.Count > 0 ? _whim.Pick(controls).Point : Anywhere());
    }

    private void TapAnywhere() => _hands.Tap(Anywhere());

    private void Drag() => _hands.Drag(
        [.. Enumerable.Range(0, _whim.Range(1, MostStretches + 1) + 1).Select(_ => Anywhere())],
        _whim.Range(0, LongestGestureSeconds));

    /// <summary>Leaves the finger down, so that keys and the end of a level also meet a held finger.</summary>
    private void Hold()
    {
        _hands.Press(Anywhere());
        Rest();
    }

    private void HoldKey()
    {
        var key = _whim.Pick(_whim.Chance(0.5f) ? GameKeys : AllKeys);
        _hands.Press(key);
        Rest();
        _hands.Release(key);
    }

    private void Rest() => _hands.WaitSeconds(_whim.Range(0, LongestRestSeconds));

    private Vector2 Anywhere() => new Vector2(_whim.Value, _whim.Value) * GameScreen.Size;
}
