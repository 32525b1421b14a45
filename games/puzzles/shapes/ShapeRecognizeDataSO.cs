/// <summary>One stored shape, as a square bitmap.</summary>
public class ShapeRecognizeDataSO : DataAsset
{
    /// <summary>What a recognition reports.</summary>
    public string Name = "";

    /// <summary>1 where the shape is drawn and 0 elsewhere, row after row from the bottom.</summary>
    public byte[] Pixels = [];
    public int PixelCount;

    public void CalculateCount() => PixelCount = Pixels.Length - Pixels.AsSpan().Count((byte)0);
}
