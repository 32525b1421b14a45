/*
 * Starts each tween by a short name and reads its value back through a function, so that one table
 * of numbers can cover them all. The constructor builds the targets anew for each case: an image
 * and a slider on a canvas, and a thing with a sprite and a face. Start adds the named component
 * to the thing, sets it going where that takes a call, and returns the reader for the value it
 * moves.
 */
namespace Vantorel.Tests;

/// <summary>The tweens that each move one number of a sprite, an image, a slider, a face or a scale.</summary>
public sealed class ValueTweenTests : PhysicalScene
{
    private static readonly Curve Even = Curve.Linear();

    private readonly UiImage _image = new();
    private readonly UiSlider _slider = new();
    private readonly SpriteRenderer _sprite = new();
    private readonly SkinnedRenderer _face = new() { Mesh = new() { BlendShapes = { new BlendShape("Smile", []) } } };
    private readonly SceneObject _thing;

    public ValueTweenTests()
    {
        Scene.Add(ScreenCanvas("Screen").With(Element("Image").With(_image), Element("Slider").With(_slider)));
        // The face is a child of its own, so the blinking case can deactivate it without switching
        // off the thing that carries the tween.
        _thing = Scene.Create("Thing", _sprite, Node("Face").With(_face));
    }

    /// <summary>
    /// The two numbers are the values after 0.25 and 1.25 seconds. One-way tweens have stopped at
    /// their end by then; the pulse is on its way back at 0.75, while "chew" has started over and
    /// is at 0.25 again. "glimmer" is periodic and shows the same value a second later.
    /// </summary>
    [Theory]
    [InlineData("fade", 0.25f, 1)]
    [InlineData("pulse", 0.25f, 0.75f)]
    [InlineData("darken", 0.75f, 0)]
    [InlineData("fill", 0.25f, 1)]
    [InlineData("slide", 0.25f, 1)]
    [InlineData("tint", 0.75f, 0)]
    [InlineData("glimmer", 0.5f, 0.5f)]
    [InlineData("smile", 0.25f, 1)]
    [InlineData("chew", 0.25f, 0.25f)]
    [InlineData("grow", 1.25f, 2)]
    [InlineData("blink", 1, 0)]
    public void EachIsWhereItShouldBeAQuarterInAndAQuarterPastItsSecond(string kind, float early, float late)
    {
        var read = Start(kind);
        Game.RunFor(0.25f);
        Near.Equal(early, read(), 0.04f);
        Game.RunFor(1);
        Near.Equal(late, read(), 0.04f);
    }

    [Fact]
    public void AFactorIsMappedOntoItsRangeAndOnlyAScaleMayOvershoot()
    {
        // A constant curve of 2 goes beyond the normal range of 0 to 1. The scale takes it as it
        // is.
        var overshooting = Curve.Constant(2);
        _thing.Add(new ScaleNormalizedController { Curve = overshooting });
        // The inverse of -1 lies outside 0 to 1 and is held at 1, which the range maps to its
        // upper end, 0.6.
        _thing.Add(new SetSpriteRendererAlphaEffect { AlphaRange = new(0.2f, 0.6f) }).SetFactorInverse(-1);
        Near.Equal(new Vector2(2, 0.6f), new Vector2(_thing.Transform.LocalScale.X, _sprite.Color.A));
    }

    /// <summary>
    /// The reader is called after the game has run, so it must fetch the value at that moment and
    /// not hold a copy from the start.
    /// </summary>
    private Func<float> Start(string kind)
    {
        switch (kind)
        {
            case "fade":
                _thing.Add(new RestartableImageAlphaTween { Image = _image, Curve = Even, Duration = 1 }).StartTween();
                return () => _image.Alpha;
            case "pulse":
                _thing.Add(new RepeatableImageAlphaTween { Image = _image, Curve = Even, Duration = 1 }).StartTween();
                return () => _image.Alpha;
            case "darken":
                _thing.Add(new RestartableImageColorTween { Image = _image, Curve = Even, Duration = 1 }).StartTween();
                return () => _image.Color.R;
            case "fill":
                _thing.Add(new TweenImageFillEffect { Image = _image, Curve = Even, Duration = 1 }).Execute();
                return () => _image.FillAmount;
            case "slide":
                _thing.Add(new TweenSliderFillEffect { Slider = _slider, Curve = Even, Duration = 1 }).Execute();
                return () => _slider.Value;
            case "tint":
                _thing.Add(new MultipleSpriteColorTween { SpriteRendererList = [_sprite], ColorChangeCurve = Even })
                    .ChangeColor(Color.Black, 1);
                return () => _sprite.Color.R;
            case "glimmer":
                // This one, like "chew" and "grow" below, needs no call: being added to the scene
                // starts it.
                _thing.Add(new SpriteSineAlpha());
                return () => _sprite.Color.A;
            case "smile":
                _thing.Add(
                    new TweenSkinnedMeshRendererBlendShapeEffect { SkinnedMeshRenderer = _face, Curve = Even, Duration = 1 })
                    .StartBlend();
                // Blend weights run from 0 to 100, so they are divided to fit the table.
                return () => _face.GetBlendWeight(0) / 100;
            case "chew":
                _thing.Add(new RepetableTweenSkinnedMeshRendererBlendShapeEffect
                {
                    SkinnedMeshRenderer = _face, Curve = Even, Duration = 1, RandomTimeStart = false,
                });
                return () => _face.GetBlendWeight(0) / 100;
            case "grow":
                _thing.Add(new TargetScaleAnimation { TargetScale = new(2, 1, 1) });
                return () => _thing.Transform.LocalScale.X;
            default:
                _thing.Add(new RepeatableObjectActivationTween { ObjectToActivate = _face.Owner, OffTime = 1 }).StartScaling();
                // Activity is turned into 1 or 0 to share the table: the face is shown at first
                // and is in its one-second off time at 1.25.
                return () => _face.Owner.IsActive ? 1 : 0;
        }
    }
}
