// The seven states of the game loop, which are told apart by their type alone.

public class GameStateMenu : State;

/// <summary>Prepares the level, and gives way to gameplay within the same change.</summary>
public class GameStateSetup : State;

public class GameStateGameplay : State;

public class GameStatePaused : State;

public class GameStateLevelWon : State;

public class GameStateGameOver : State;

/// <summary>After the won or lost screen: the level is unset here.</summary>
public class GameStatePostOver : State;
