/// <summary>
/// Types the colours that Pieces.Colors lists and Balloon.Setup receives.
/// </summary>
public class Lurivo2ColorData : CurveColorDataBase;
