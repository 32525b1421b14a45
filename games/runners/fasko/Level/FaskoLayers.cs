/// <summary>The game's physics layers. The ground is on the default one.</summary>
public static class FaskoLayers
{
    public const int Player = 8;
    public const int Walker = 9;
    public const int Chaser = 10;
    public const int Brick = 13;

    /// <summary>Pads, buttons, coins and the zones that only the player sets off.</summary>
    public const int PlayerOnly = 14;

    public const int Glove = 15;

    public static void Separate()
    {
        foreach (var layer in (int[])[Brick, Player, Chaser, Glove])
            Physics.SetLayersCollide(Brick, layer, false);
        Physics.SetLayersCollide(Walker, PlayerOnly, false);
        Physics.SetLayersCollide(Chaser, PlayerOnly, false);
    }
}
