/*
 * Draws strokes with a simulated pointer and checks what the recogniser makes of them. The input
 * controller collects points into strokes, the texture controller turns them into a bitmap and
 * compares it with stored shapes, and each verdict lands in _verdicts as a shape's name or as
 * Failure. Draw makes one stroke, and Judge clears the pad, draws a whole figure and returns the
 * latest verdict. Some tests skip the pointer and set points or pixels directly, to reach cases
 * that drawing would not give exactly.
 */
using Vantorel.Games.Doodling;

namespace Vantorel.Tests;

public sealed class ShapeRecognitionTests : IDisposable
{
    private const string Failure = "failure";

    private readonly HeadlessGame _game = new();
    private readonly ShapeRecognizeInputController _input = new() { SelfUpdate = true };
    private readonly ShapeRecognizeTextureController _recogniser;
    private readonly List<string> _verdicts = [];

    public ShapeRecognitionTests()
    {
        _recogniser = ShapesGame.Recogniser(_input);
        _recogniser.OnMeasureFinishSuccess.AddListener(_verdicts.Add);
        _recogniser.OnMeasureFinishFail.AddListener(() => _verdicts.Add(Failure));
        Scene.Add(Node("Pad").With(_input, _recogniser));
        _game.Step();
    }

    public void Dispose()
    {
        // Read before the game is disposed, but asserted afterwards, so that a failure still
        // cleans up.
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void WobblyShiftedAndRescaledDrawingsAreRecognisedAndScribblesAreNot()
    {
        // With the tolerance on, points after a sharp turn are left out, which would spoil wobbly
        // lines and corners.
        _input.UseAngleDirectionTolerance = false;
        var hand = new Scatter(1);
        for (var attempt = 0; attempt < 10; attempt++)
        {
            foreach (var doodle in Doodle.All)
            {
                var middle = GameScreen.Centre + hand.InCircle * 150;
                // Width and height differ by up to a tenth, so recognition must bear a slight
                // distortion too.
                var size = hand.Range(150f, 350f) * new Vector2(hand.Range(0.9f, 1.1f), 1);
                Assert.Equal(doodle.Name, Judge([.. doodle.Strokes.Select(stroke => Wobbly(stroke, middle, size, hand))]));
            }
            Vector2[] scribble = [.. Enumerable.Range(0, 25).Select(_ => hand.Range(new Vector3(200), new Vector3(800)).XY)];
            Assert.Equal(Failure, Judge(scribble));
        }
    }

    [Fact]
    public void ARecognitionBetweenTwoStrokesLeavesTheFirstAsItWas()
    {
        Draw(new(500, 200), new(500, 800));
        // Asks for a verdict on the vertical line alone, which fails. The line must survive this
        // to form a plus with the next stroke.
        _input.OnStrokeCalculate.Invoke();
        Draw(new(200, 500), new(800, 500));

        // Nobody asks for the second verdict: the second stroke completes the count and starts the
        // recognition itself. Afterwards strokes and pixels are empty again.
        Assert.Equal([Failure, "plus"], _verdicts);
        Assert.Equal(0, _input.CurrentStrokeCount);
        Assert.DoesNotContain((byte)1, _recogniser.CurrentPixels);
    }

    [Fact]
    public void WithoutPixelsOrStoredShapesItFails()
    {
        _recogniser.CurrentPixels = [];
        // The middle button asks for a verdict as well and brings the first failure, and Judge
        // brings the second.
        _game.Input.Press(GameScreen.Centre, MouseButton.Middle);
        _game.Step();
        _recogniser.DataSOList.Clear();
        Judge([new Vector2(100), new Vector2(500)]);

        Assert.Equal([Failure, Failure], _verdicts);
        Assert.Contains("No strokes", _game.Warnings);
    }

    [Theory]
    [InlineData(300, 300, 6)]
    [InlineData(900, 300, 48)]
    [InlineData(300, 5000, 48)]
    [InlineData(-4000, 300, 48)]
    public void DotsStraightLinesAndStrokesOffTheScreenMakeASoundBitmap(float endX, float endY, int pixels)
    {
        _input.CurrentPointList = [new(300, 300), new(endX, endY)];
        _recogniser.OnStrokeFinished(isNewShape: true);
        _recogniser.OnStrokeCalculate();

        // A straight line fills 48 pixels, three times the bitmap's width of 16, whatever its
        // length or place, because the drawing is scaled to fit.
        Assert.Equal(pixels, _recogniser.CurrentPixels.Count(pixel => pixel == 1));
        Assert.Equal([Failure], _verdicts);
        // A dot has no extent, so scaling by its size without care would divide zero by zero.
        Assert.DoesNotContain(_game.Entries, entry => entry.Text.Contains("NaN"));
    }

    // The drawing is the top row of 16 pixels, so its score comes from the last pixels, after a bad start.
    [Theory]
    [InlineData(2, "first")]
    [InlineData(3, Failure)]
    public void ScoringGoesOnWhileTheThresholdCanBeReachedAndTheFirstOfEqualsWins(int missedPixels, string verdict)
    {
        (_recogniser.FalsePositiveMeasure, _recogniser.FinalMeasureThreshold) = (-0.5f, 15f / 18);
        _recogniser.BresenhamLine2(0, 15, 15, 15, _recogniser.CurrentPixels);
        byte[] stored = [.. _recogniser.CurrentPixels];
        // Two missed pixels give (16 - 2 * 0.5) / 18 = 15 / 18, which just meets the threshold.
        // Three give 14.5 / 19, about 0.76, which does not.
        stored.AsSpan(0, missedPixels).Fill(1);
        _recogniser.DataSOList = [new() { Name = "first", Pixels = stored }, new() { Name = "second", Pixels = stored }];
        // The pixels were set by hand, so each shape's count has to be worked out before it is
        // compared.
        _recogniser.DataSOList.ForEach(shape => shape.CalculateCount());

        _recogniser.OnStrokeCalculate();

        Assert.Equal([verdict], _verdicts);
    }

    [Fact]
    public void TapsShortStepsAndSharpTurnsAreLeftOut()
    {
        _game.Tap(GameScreen.Centre);
        Assert.Equal(0, _input.CurrentStrokeCount);

        // The third point turns by less than the tolerance, across the seam at 0 degrees.
        Draw(new(100, 500), new(121, 500), new(200, 505), new(300, 490), new(400, 380), new(500, 280));

        // (121, 500) is only 21 away from the first point. (400, 380) turns from about -9 to about
        // -48 degrees and is dropped too.
        Assert.Equal([new(100, 500), new(200, 505), new(300, 490)], _input.CurrentPointList);
        Assert.Equal(1, _input.CurrentStrokeCount);
    }

    [Fact]
    public void APressThatLeavesTheAreaMakesOneStroke()
    {
        Scene.Add(Node("Camera").At(0, 0, -10).With(new Camera().As(out _input.TriggerAreaCamera)));
        Scene.Add(Node("Area").With(new BoxCollider { Size = new(2), IsTrigger = true }));
        _input.UseTriggerArea = true;

        // Leaves the area and comes back under the same press. Only the two points before leaving
        // count, and the return starts no new stroke.
        Draw(new(540, 960), new(600, 960), new(1000, 960), new(1050, 960), new(650, 960));
        // This press begins outside, so moving in later adds nothing.
        Draw(new(1000, 960), new(700, 960), new(650, 960));

        Assert.Equal((1, 2), (_input.CurrentStrokeCount, _input.CurrentPointList.Count));
        Assert.Empty(_verdicts);
    }

    private static Vector2[] Wobbly(Vector2[] stroke, Vector2 middle, Vector2 size, Scatter hand)
    {
        // Splits a stroke into about 32 steps in all: five points have four edges and get 8 steps
        // each. A stroke needs at least two points, or this divides by zero.
        var steps = Math.Max(1, 32 / (stroke.Length - 1));
        var points = stroke.Zip(stroke.Skip(1))
            .SelectMany(edge => Enumerable.Range(0, steps).Select(i => Vector2.Mix(edge.First, edge.Second, (float)i / steps)));
        // Each edge yields its start but not its end, so the last point is added here. The wobble
        // is applied before scaling and so grows with the drawing.
        return [.. points.Append(stroke[^1]).Select(point => middle + (point + hand.InCircle * 0.08f) * size)];
    }

    private string Judge(params Vector2[][] strokes)
    {
        _input.Clear();
        foreach (var stroke in strokes)
            Draw(stroke);
        // A figure with the maximum number of strokes is judged without being asked, so asking
        // again would add a second verdict.
        if (strokes.Length < _input.MaximumStrokeCount)
            _input.OnStrokeCalculate.Invoke();
        return _verdicts[^1];
    }

    private void Draw(params Vector2[] points)
    {
        _game.Input.Press(points[0]);
        foreach (var point in points)
        {
            _game.Input.MoveTo(point);
            // One step per point lets the controller sample each position before the pointer moves
            // on.
            _game.Step();
        }
        _game.Input.Release();
        _game.Step(2);
    }
}
