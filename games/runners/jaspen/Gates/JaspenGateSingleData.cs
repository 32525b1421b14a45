/// <summary>
/// Gives this game its own gate entry type, adding no members.
/// </summary>
public class JaspenGateSingleData : GateSingleDataBase;
