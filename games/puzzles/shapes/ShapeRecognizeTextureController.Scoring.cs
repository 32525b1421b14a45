/*
 * Compares the current bitmap with each stored shape, pixel by pixel, and raises either the
 * success event with the best shape's name or the failure event. A score is the sum of the pixels'
 * measures divided by the stored shape's pixel count, so large and small shapes share one
 * threshold. The strokes must have been drawn into the bitmap first, and the stored bitmaps must
 * have its size and layout.
 */
using System.Diagnostics;
using static System.FormattableString;

public partial class ShapeRecognizeTextureController
{
    private void Recognize()
    {
        // The game's clocks stand still within a frame. Only the log sees this one, so runs still repeat.
        var start = Stopwatch.GetTimestamp();
        var scores = DataSOList.ConvertAll(Score);
        var (best, bestIndex) = (0f, 0);
        for (var i = 0; i < scores.Count; i++)
        {
            if (scores[i] > best)
                (best, bestIndex) = (scores[i], i);
        }
        if (LogProcessingTime)
            Log.Info(Invariant($"Processing time = {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.000}ms"), Owner);

        // An empty list gives null here, which ends in the failure event.
        var bestShape = DataSOList.ElementAtOrDefault(bestIndex);
        if (bestShape is not null && best >= FinalMeasureThreshold)
        {
            OnMeasureFinishSuccess.Invoke(bestShape.Name);
        }
        else
        {
            Log.Warning("OnMeasureFinishFail", Owner);
            OnMeasureFinishFail.Invoke();
        }
        if (LogAllMeasurements && bestShape is not null)
            LogScores(scores, best, bestShape);
    }

    /// <summary>Gives up once the shape would miss the threshold even if every remaining pixel went its way.</summary>
    private float Score(ShapeRecognizeDataSO shape)
    {
        // The most that one remaining pixel can add, whether drawn or not. With the default
        // measures that is 1 for a stored pixel and 0 for an empty one.
        var mostForStored = MathF.Max(TruePositiveMeasure, FalseNegativeMeasure);
        var mostForEmpty = MathF.Max(FalsePositiveMeasure, TrueNegativeMeasure);
        var (storedLeft, emptyLeft) = (shape.PixelCount, CurrentPixels.Length - shape.PixelCount);
        var sum = 0f;
        for (var i = 0; i < CurrentPixels.Length; i++)
        {
            var isDrawn = CurrentPixels[i] != 0;
            if (shape.Pixels[i] != 0)
                (sum, storedLeft) = (sum + (isDrawn ? TruePositiveMeasure : FalseNegativeMeasure), storedLeft - 1);
            else
                (sum, emptyLeft) = (sum + (isDrawn ? FalsePositiveMeasure : TrueNegativeMeasure), emptyLeft - 1);

            // With the default measures, a shape of 40 pixels starts with a ceiling of 40 and
            // loses 1.5 for each stored pixel left undrawn. After 14 of them it is 19, and 19 / 40
            // = 0.475 misses the threshold of 0.5.
            var ceiling = sum + storedLeft * mostForStored + emptyLeft * mostForEmpty;
            // The result is partial but stays below the threshold, so a shape given up early can't
            // succeed. The log shows this partial score.
            if (ceiling / shape.PixelCount < FinalMeasureThreshold)
                return MathF.Min(sum, ceiling) / shape.PixelCount;
        }
        return sum / shape.PixelCount;
    }

    private void LogScores(List<float> scores, float best, ShapeRecognizeDataSO bestShape)
    {
        string[] lines =
        [
            Invariant($"Best measure: {best} shape=\"{bestShape.Name}\" file=\"{bestShape.AssetName}\""),
            "All measures:",
            .. DataSOList.Select((shape, i) =>
                Invariant($"[{i}] shape=\"{shape.Name}\" file = {shape.AssetName}\" measure={scores[i]:0.0000}")),
        ];
        Log.Info(string.Join('\n', lines), Owner);
    }
}
