/// <summary>The tags by which axes, blasts and enemies tell what they have met.</summary>
public static class Grindolt_Tags
{
    /// <summary>A solid collider whose body's object has a <see cref="Grindolt_Enemy"/>.</summary>
    public const string Enemy = "Enemy";

    /// <summary>A bone of a squid, and never scenery.</summary>
    public const string Squid = "Water";

    /// <summary>The trigger of a <see cref="Grindolt_Destroyable"/>.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>The trigger of a <see cref="Grindolt_TrapExplosive"/>.</summary>
    public const string Explosive = "Death";

    /// <summary>The solid collider of a <see cref="Grindolt_TrapDoor"/>.</summary>
    public const string TrapSwitch = "Formation";

    /// <summary>Removes the axes that hit it.</summary>
    public const string Wall = "Wall";

    /// <summary>A trigger that swallows enemies.</summary>
    public const string Sand = "Sand";
}
