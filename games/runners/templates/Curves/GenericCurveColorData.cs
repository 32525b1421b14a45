/// <summary>
/// Adds nothing to its base and serves as the generic curve level controller's colour type
/// argument.
/// </summary>
public class GenericCurveColorData : CurveColorDataBase;
