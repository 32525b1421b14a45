/*
 * Tries out the separate tools, each in a small headless game or, for gradients, on plain data:
 * feature sets, gradient baking, the fly camera, the frame rate display and the sprite mesh
 * override. Each test builds just the components it needs, drives them through their methods,
 * simulated input or time, and checks exact results.
 */
namespace Vantorel.Tests;

public sealed class ToolTests
{
    [Fact]
    public void FeatureSetsGoRoundAndMergeOverTheDefault()
    {
        using var game = new HeadlessGame();
        var (red, blue) = (Material.Lit(Color.Red), Material.Lit(Color.Blue));
        var sets = new FeatureSetRuntimeManager
        {
            FeatureSetDataManager =
            {
                DefaultFeatureSet = Set("size=small paint=red size=big"),
                    FeatureSetDataList = [Set("paint=blue x=1 x=2"), Set("")],
            },
        };
        Scene.Create("Scene", sets, Look(Shapes.Box(1, 1, 1), red).As(out var look), new MaterialChangeFeatureSetBehaviour
        {
            FeatureID = "paint",
            FeatureDataSetList =
            [
                new() { FeatureValue = "red", FeatureData = { MaterialList = [red] } },
                new() { FeatureValue = "blue", FeatureData = { MaterialList = [blue] } },
            ],
        });
        game.Step();

        sets.SetNextFeatureSet();
        // The set's paint takes the place of the default's, and its two x pairs are both kept. The
        // default's repeated size=big is gone here but returns when the default stands alone.
        Assert.Equal(("size=small paint=blue x=1 x=2", blue), (Current(), look.Material));
        sets.SetPreviousFeatureSet();
        Assert.Equal(("size=small paint=red size=big", red), (Current(), look.Material));
        // Going back from the default wraps to the last set, index 1, so the round is default, 0,
        // 1.
        sets.SetPreviousFeatureSet();
        Assert.Equal(1, sets.CurrentFeatureSetIndex);

        string Current() => string.Join(' ', sets.CurrentFeatureList.Select(pair => $"{pair.Key}={pair.Value}"));

        // Keeps repeated keys, as the result is a list, and turns an empty text into an empty set.
        static FeatureSetData Set(string pairs) => new()
        {
            KeyValueList = [.. pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => new StringPair { Key = pair.Split('=')[0], Value = pair.Split('=')[1] })],
        };
    }

    [Fact]
    public void GradientsAreBakedAsBandsWithTheirKeysBeside()
    {
        var data = new CustomGradientData
        {
            TextureWidth = 4, TextureHeightPerGradient = 2, TexturePaddingBetweenGradients = 1,
            ExportColorsRightFromTextures = true,
            Gradients = [new(Color.Red, Color.Green), new(Color.Blue, Color.Green)],
        };
        // Red to green already begins at the lower hue and stays; blue to green is turned round,
        // so its band begins with green.
        data.ReverseGradientsToLowerHue();
        var picture = data.SaveGradientsAsTexture();

        // Two bands of 2 rows with 1 row of padding make 5 rows: 0 and 1, a black row 2, then 3
        // and 4. The bands fill the first 4 columns and the keys lie to their right.
        Assert.Equal((28, 5), (picture.Width, picture.Height));
        Assert.Equal<Color>([Color.Red, Color.Green, Color.Black, Color.Green, Color.Black, Color.Blue],
            [picture[0, 1], picture[3, 0], picture[0, 2], picture[0, 3], picture[4, 3], picture[8, 4]]);
    }

    [Fact]
    public void TheFlyCameraTurnsOnlyAfterThePressAndCanKeepItsHeight()
    {
        using var game = new HeadlessGame();
        var camera = Scene.Create("Camera", new PCMovementRotationController()).Transform;
        game.Input.Press(new Vector2(500, 500), MouseButton.Right);
        // The pointer moves by 360 and -240 from the point of the press, which at a quarter of a
        // degree per pixel gives a yaw of 90 and a pitch of 60.
        game.Input.MoveTo(new Vector2(860, 260));
        game.Step(2);
        Near.Equal(new Vector3(60, 90, 0), camera.EulerAngles, 0.01f);

        game.Input.Press(Key.W);
        // With the camera pitched by 60, W alone would change its height; holding Space keeps y at
        // 0 and the full 5 units go along x.
        game.Input.Press(Key.Space);
        game.RunFor(1);
        Near.Equal(new Vector3(5, 0, 0), camera.Position, 0.01f);
    }

    [Theory]
    [InlineData(60, "60.00", 0f)]
    [InlineData(25, "25.00", 1f)]
    public void TheFrameRateIsShownInItsColourAndSurvivesAPause(int rate, string text, float red)
    {
        using var game = new HeadlessGame(new Host { Clock = new ManualClock(rate) });
        var display = new FPSDisplayUI();
        // Holding fills the display's own fields while the tree is built, so they are set before
        // the display joins the scene.
        Scene.Add(ScreenCanvas("Rate").Holding(out display.Canvas)
            .With(PlainLabel("", 40).Holding(out display.Text), new FPSCounter(), display, new FPSDisplayGUI()));
        game.RunFor(0.3f);
        // A second at scale 0 lies between two normal stretches, and the rate shown at the end
        // must not be distorted by it.
        Clock.Scale = 0;
        game.RunFor(1);
        Clock.Scale = 1;
        game.RunFor(2);
        Assert.Equal((text, red), (display.Text.Text, display.Text.Color.R));
        Assert.EndsWith($"ms {rate}fps", Assert.Single(DebugOverlay.Shown).Text);

        game.Tap(Key.F12);
        Assert.False(display.Canvas.Enabled);
    }

    [Fact]
    public void ASpritesGeometryIsReplacedAndOutlinedFromItsButtons()
    {
        using var game = new HeadlessGame();
        var sprite = new Sprite(new Texture(100, 100));
        Scene.Create("Sprite", new SpriteRenderer { Sprite = sprite }, new SpriteMeshOverride());
        game.Step();
        foreach (var top in new[] { 110, 60, 20 })
            game.Tap(new Vector2(50, GameScreen.Height - top));
        // The count comes from the sprite first given to the renderer, so it shows that the
        // sprite's own mesh was changed.
        Assert.Equal((12, 12), (sprite.Mesh.VertexCount, Gizmos.Collect().Count));
        Assert.Empty(game.Errors);
    }
}
