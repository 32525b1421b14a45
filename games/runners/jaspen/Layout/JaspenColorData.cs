/// <summary>
/// Gives JaspenLevelController its own colour type, adding nothing to CurveColorDataBase.
/// </summary>
public class JaspenColorData : CurveColorDataBase;
