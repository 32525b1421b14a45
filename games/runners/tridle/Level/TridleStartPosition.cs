/// <summary>The markers of a level, on its root. The camera's closing move heads for the end marker.</summary>
public class TridleStartPosition : FaskoStartPosition;
