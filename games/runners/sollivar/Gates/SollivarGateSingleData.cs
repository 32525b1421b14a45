/// <summary>
/// Gives this game's labels their own type, adding nothing to the base.
/// </summary>
public class SollivarGateSingleData : GateSingleDataBase;
