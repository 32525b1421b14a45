/// <summary>The scene's game-state machine. It restores the saved level and enters its first state while it loads.</summary>
public class GameLogic : StateMachine
{
    static GameLogic() => Shutdown.Register(() => Instance = null!);

    /// <summary>
    /// Set once the machine has loaded. Code that also runs outside a game's scene tests it with <c>Exists()</c>.
    /// </summary>
    public static GameLogic Instance { get; private set; } = null!;

    /// <summary>Whether the game's current state is of this type or a subclass. False in a scene without a machine.</summary>
    public static bool IsIn<T>() where T : State => Instance.OrNull()?.CurrentState.OrNull() is T;

    protected override void WhenLoaded()
    {
        Instance = this;
        LevelManager.Instance.Initialize();
        Initialize();
    }
}
