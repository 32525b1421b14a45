namespace Vantorel.Games.Drumlo;

/// <summary>Keeps the battle camera's pivot on the enemy, who would dwindle if it flew on with the swarm.</summary>
internal sealed class StayWithOpponent : Component
{
    public Drumlo_SwarmController Swarm = null!;

    protected override void EachFrame()
    {
        if (Swarm.Opponent is { } enemy)
            Owner.Transform.Position = enemy.Position;
    }
}
