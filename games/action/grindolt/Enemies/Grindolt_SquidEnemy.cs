/// <summary>Marks a squid. How it behaves is up to <see cref="Grindolt_Enemy.IsSquidEnemy"/>.</summary>
public class Grindolt_SquidEnemy : Component;
