namespace Vantorel.Kit;

/// <summary>The seven states of a scene, for buttons and events to be bound to.</summary>
public sealed class GameStates
{
    public GameStateMenu Menu { get; } = new();

    public GameStateSetup Setup { get; } = new();

    public GameStateGameplay Gameplay { get; } = new();

    public GameStatePaused Paused { get; } = new();

    public GameStateLevelWon Won { get; } = new();

    public GameStateGameOver Lost { get; } = new();

    public GameStatePostOver AfterEnd { get; } = new();

    /// <summary>The states in which a level is on the screen.</summary>
    public State[] InLevel => [Gameplay, Paused, Won, Lost, AfterEnd];

    /// <summary>The machine with its states below it. Some components find a state by its object's name.</summary>
    internal SceneObject Machine() => Node("Game logic").With(
        Node("GS Menu").With(Menu),
        Node("GS Setup").With(Setup),
        Node("GS Gameplay").With(Gameplay),
        Node("GS Paused").With(Paused),
        Node("GS LevelWon").With(Won),
        Node("GS GameOver").With(Lost),
        Node("GS PostOver").With(AfterEnd),
        new GameLogic { InitialState = Menu, States = [Menu, Setup, Gameplay, Paused, Won, Lost, AfterEnd] });
}
