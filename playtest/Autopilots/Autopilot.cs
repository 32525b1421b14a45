namespace Vantorel.Playtest;

/// <summary>
/// Plays one level of one game. It may look at the scene, but acts only as a player does. <c>QuenbyAutopilot</c> is found by
/// its name as the autopilot of "quenby", and a new one is made for every attempt, so fields need no resetting.
/// </summary>
/// <remarks>
/// <see cref="Play"/> is straight-line code: the methods that take time run the game's frames before they return, and once the
/// level is over they do not return at all.
/// <code>
/// protected override void Play()
/// {
///     while (IsToWin)
///     {
///         var crate = WaitFor(() => Scene.Find&lt;Crate&gt;());
///         Tap(OnScreen(crate));
///         WaitSeconds(0.3f);
///     }
/// }
/// </code>
/// Points are pixels of the 1080 x 1920 screen, from its bottom left. Seconds are the player's, whatever the time scale.
/// </remarks>
public abstract class Autopilot
{
    private const float UsualDragSeconds = 0.2f;

    private PlayerHands _hands = null!;

    public string GameId => Discovery.NameOf(this, nameof(Autopilot));

    public virtual bool CanBeLost => true;

    /// <summary>The level, counted from 1, that is lost when none is named. The first is usually too forgiving.</summary>
    public virtual int LevelToLose => 2;

    /// <summary>How many levels to play in a game that generates them. By default, those of its list.</summary>
    public virtual int? LevelCount => null;

    /// <summary>A level that lasts longer than this has timed out.</summary>
    public virtual float PatienceSeconds => 180;

    /// <summary>False when the level is to be lost.</summary>
    protected bool IsToWin { get; private set; }

    /// <summary>The level being played, counted from 1.</summary>
    protected static int Level => LevelManager.Instance.CurrentLevelIndex + 1;

    /// <summary>Where the pointer was last put.</summary>
    protected Vector2 Pointer => _hands.Pointer;

    protected bool IsPressing => _hands.IsPressing;

    /// <summary>Null for a game that has none.</summary>
    public static Autopilot? For(string gameId) => Discovery.CreateAll<Autopilot>().Find(pilot => pilot.GameId == gameId);

    internal void PlayAfresh(PlayerHands hands, bool isToWin)
    {
        var pilot = (Autopilot)Activator.CreateInstance(GetType())!;
        (pilot._hands, pilot.IsToWin) = (hands, isToWin);
        pilot.Play();
    }

    /// <summary>
    /// Begins as the level does. It may loop for ever; if it returns, the level runs on with the hands at rest.
    /// </summary>
    protected abstract void Play();

    /// <summary>Where the main camera shows a point of the world.</summary>
    protected static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Where an object of the world is seen, or the middle of an interface element.</summary>
    protected static Vector2 OnScreen(SceneObject thing) =>
        thing.Transform is UiRect ? UiHits.ScreenPoint(thing, new Vector2(0.5f)) : OnScreen(thing.Transform.Position);

    /// <inheritdoc cref="OnScreen(SceneObject)"/>
    protected static Vector2 OnScreen(Component thing) => OnScreen(thing.Owner);

    /// <summary>The nearest point that is a pixel inside the screen's edge.</summary>
    protected static Vector2 WithinScreen(Vector2 point) => Vector2.Clamp(point, Vector2.One, GameScreen.Size - Vector2.One);

    /// <summary>Whether a point of the world is in front of the main camera and inside the screen.</summary>
    protected static bool IsInView(Vector3 point) =>
        Camera.Main!.WorldToView(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>Puts the finger down, lifting it first if need be. Takes a frame.</summary>
    protected void Press(Vector2 point) => _hands.Press(point);

    /// <summary>Moves the pointer evenly. Takes at least a frame, so a steering loop needs no other wait.</summary>
    protected void MoveTo(Vector2 point, float seconds = 0) => _hands.MoveTo(point, seconds);

    /// <inheritdoc cref="MoveTo"/>
    protected void MoveBy(Vector2 offset, float seconds = 0) => _hands.MoveTo(Pointer + offset, seconds);

    /// <summary>Lifts the finger, and returns once the game has seen that. Does nothing if it is up.</summary>
    protected void Release() => _hands.Release();

    protected void Tap(Vector2 point) => _hands.Tap(point);

    /// <summary>Waits until a click would reach an element of the interface, and clicks it.</summary>
    protected void Tap(SceneObject element)
    {
        WaitUntil(() => UiHits.WhereToPress(element) is not null);
        Tap(UiHits.WhereToPress(element)!.Value);
    }

    /// <summary>Presses, moves evenly and releases.</summary>
    protected void Drag(Vector2 from, Vector2 to, float seconds = UsualDragSeconds) => _hands.Drag([from, to], seconds);

    /// <summary>One stroke through all the points, with the same time for each stretch.</summary>
    protected void Drag(IReadOnlyList<Vector2> path, float seconds) => _hands.Drag(path, seconds);

    /// <summary>Holds a key down. Takes a frame.</summary>
    protected void Press(Key key) => _hands.Press(key);

    /// <summary>Takes a frame.</summary>
    protected void Release(Key key) => _hands.Release(key);

    protected void Tap(Key key) => _hands.Tap(key);

    protected void WaitFrame() => _hands.WaitFrame();

    protected void WaitSeconds(float seconds) => _hands.WaitSeconds(seconds);

    /// <summary>Returns at once if the condition holds already, and false if the time ran out first.</summary>
    protected bool WaitUntil(Func<bool> condition, float atMostSeconds = float.PositiveInfinity) =>
        _hands.WaitUntil(condition, atMostSeconds);

    /// <summary>Waits until a search finds something, and returns that.</summary>
    protected T WaitFor<T>(Func<T?> search) where T : class
    {
        T? found;
        while ((found = search()) is null)
            WaitFrame();
        return found;
    }
}
