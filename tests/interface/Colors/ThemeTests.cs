/*
 * Checks how colour themes are chosen, cached from a scene and put back onto materials, renderers
 * and interface parts. Most of the caching tests follow one path: build a scene with assigners
 * that carry IDs, let a theme cache the colours, spoil them, then apply the theme and compare.
 * Open puts the colour manager and its scene colour info in ahead of the test's objects. Whatever
 * a bridge reads at the start, such as the level index, has to be set before Open.
 */
using Vantorel.HypercasualFramework.ColorData;
using TiledSurface = ColorDataSurfaceSpecularRimTexturesTiling;

namespace Vantorel.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GameplayScene _flow = new();
    private readonly ColorRuntimeManager _manager = new() { SceneColorInfoBase = new SceneColorInfoGeneric() };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A run is how many levels share a theme. Level 7 in runs of 5 gives 7 / 5 = 1, level 15 gives
    /// 3, which wraps round three themes to 0, and a run of 0 gives the first theme instead of a
    /// division by zero. With bonus levels on, level 9 takes the bonus theme at index 3, and level
    /// 7 takes theme 0 where a plain count, 7 mod 3, would give 1.
    /// </summary>
    [Theory]
    [InlineData(7, false, 5, 1)]
    [InlineData(15, false, 5, 0)]
    [InlineData(7, false, 0, 0)]
    [InlineData(7, true, 1, 0)]
    [InlineData(9, true, 1, 3)]
    public void LevelsGoRoundTheThemesInRuns(int level, bool useBonus, int run, int expected)
    {
        ColorDataGenericSO[] themes = [new(), new(), new(), new()];
        _manager.ColorDataManager = new() { ColorDataSOList = [.. themes[..3]], ColorDataSOForBonusLevel = themes[3] };
        _flow.Levels.UseBonusLevels = useBonus;
        Open(new ColorRuntimeBridgeLevels { UseBonusLevelColoring = useBonus, ColorDataPerLevelsCount = run });
        _flow.Levels.CurrentLevelIndex = level;
        // The themes are all blank, so they can be told apart by reference alone.
        Assert.Same(themes[expected], _manager.CurrentColorData);
    }

    [Fact]
    public void AThemeCachedFromTheSceneBringsItsLookBackAlsoToLateAssigners()
    {
        var (theme, material) = (new ColorDataGenericSO(), Material.Lit(Color.Green));
        Open(Panel(Color.Red).Holding(out UiImage panel).With(new ColorDataAssignColorToUIGraphic { ID = "panel" }),
            Node("Line").Inactive().With(new LineRenderer { Gradient = new(Color.Blue, Color.Blue) }.As(out var line),
                new ColorDataAssignGradientToLineRenderer { ID = "line" }),
            new ColorDataAssignStandardShaderAlbedoEmissive { ID = "wall", Material = material });
        // The line is inactive here, yet its gradient has to be cached with the rest.
        theme.CacheColorsFromScene();
        panel.Color = material.Color = line.StartColor = Color.Black;

        theme.SetColorsToColorManagerCurrentColorData();
        // The inactive line stays black when the theme is applied. It picks up its colour once it
        // is switched on, below.
        Assert.Equal((Color.Red, Color.Green, Color.Black), (panel.Color, material.Color, line.StartColor));
        line.Owner.SetActive(true);
        Assert.Equal(Color.Blue, line.StartColor);

        // Offering a blank theme without force has to leave the panel as it was.
        _manager.SetColorDataInstant(new ColorDataGenericSO(), forceOverrideNewData: false);
        Assert.Equal(Color.Red, panel.Color);
        Assert.Equal(["panel", "line", "wall"], theme.ColorData.GetAllIDs());
    }

    /// <summary>
    /// The second entry has the same ID and a default colour, so red shows that it did not replace
    /// the first. The index in the message counts from zero.
    /// </summary>
    [Fact]
    public void OfARepeatedIDTheFirstEntryCounts()
    {
        var entries =
            new ColorDataGenericSerializable { ColorList = [new() { ID = "a", Color = Color.Red }, new() { ID = "a" }] };
        entries.CacheDicts();
        Assert.Equal(Color.Red, entries.ColorDict["a"].Color);
        Assert.Equal(["Existing ID for CDColorID \"a\" at index 1"], _game.Errors);
    }

    /// <summary>
    /// The second loss comes at 0.15 s. At 0.3 s the material is red, because the new blink is 0.15
    /// s old, and 0.15 s later it is white. Without a restart it would already be white at the
    /// first check.
    /// </summary>
    [Fact]
    public void ASecondLostLifeRestartsTheBlink()
    {
        var material = Material.Lit(Color.Black);
        var blink = new ColorRuntimeBridgeLives();
        blink.AddExtraBlinkSet(material, Color.Red, Color.White);
        Open(new LivesController().As(out var lives), new LivesBridge(), blink);
        _flow.Play();
        lives.LoseALife();
        _game.RunFor(0.15f);
        lives.LoseALife();
        _game.RunFor(0.15f);
        Assert.Equal(Color.Red, material.Color);
        _game.RunFor(0.15f);
        Assert.Equal(Color.White, material.Color);
    }

    [Fact]
    public void ColourAndGradientArithmetic()
    {
        // Red has hue 0, so a shift of -0.5 has to wrap to 0.5, which is cyan, and the alpha has
        // to come through unchanged.
        Assert.True(Color.Red.WithAlpha(0.5f).ShiftHueBy(-0.5f).IsNear(Color.Cyan.WithAlpha(0.5f)));
        Color[] colors = [Color.Gray, Color.Red];
        colors.SetColorSaturation(0.5f);
        // The array is changed in place. Gray has no hue to strengthen and stays gray, while red
        // at half saturation is (1, 0.5, 0.5).
        Assert.Equal([Color.Gray, new Color(1, 0.5f, 0.5f)], colors);

        var rising = GradientUtilityHyp.GradFromColors(Color.Red, Color.Green, 0.25f, 1);
        var falling = rising.Clone().ReverseToNew();
        // Reversing turns a key's time t into 1 - t: green moves from 1 to 0 and red from 0.25 to
        // 0.75, so the keys also swap order.
        Assert.Equal([(0, Color.Green), (0.75f, Color.Red)], falling.ColorKeys);
        Assert.Equal((0, -1), (rising.LowestGradientHue(), falling.LowestGradientHue()));
    }

    [Fact]
    public void EveryKindOfAssignerGetsBackWhatItCached()
    {
        var (theme, dot) =
            (new ColorDataGenericSO(), Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'/>"));
        Open(Node("Dust").With(new ParticleSystem { StartColor = Color.Red }.As(out var dust),
                new ColorDataAssignColorToParticleSystemStartColor { ID = "dust" }),
            Node("Decal").With(new SpriteRenderer { Color = Color.Green, Sprite = dot }.As(out var decal),
                new ColorDataAssignColorToSpriteRenderer { ID = "tint" },
                new ColorDataAssignSpriteToSpriteRenderer { ID = "decal" }),
            Icon(dot, 9).Shadowed(Color.Blue).Holding(out UiImage icon).Holding(out UiEffect shadow)
                .With(new ColorDataAssignColorToUIEffect { ID = "shadow" }, new ColorDataAssignSpriteToUIImage { ID = "icon" }),
            Node("Trail").With(new TrailRenderer { Gradient = new(Color.Red, Color.Red) }.As(out var trail),
                new ColorDataAssignGradientToTrailRenderer { ID = "trail" },
                new TrailGradientColorController { SinePeriod = 2 }));
        theme.CacheColorsFromScene();
        // Everything cached is spoilt first, so a right value afterwards can come from the theme
        // alone.
        dust.StartColor = decal.Color = shadow.Color = trail.StartColor = Color.Black;
        decal.Sprite = icon.Sprite = null;

        theme.SetColorsToColorManagerCurrentColorData();
        _game.RunFor(1);

        Assert.Equal((Color.Red, Color.Green, Color.Blue), (dust.GetStartColor(), decal.Color, shadow.Color));
        Assert.Equal((dot, dot), (decal.Sprite, icon.Sprite));
        // Red 1 comes from the theme, for black would give 0. Alpha 0 comes from the trail
        // controller, which has reached the middle of its period of 2 s.
        Near.Equal(new Vector2(1, 0), new Vector2(trail.StartColor.R, trail.StartColor.A), 0.01f);
    }

    /// <summary>
    /// Two kinds of settings are written to one material in turn. The second must leave the tilings
    /// and the metallic value of the first alone, and both readers start from defaults, so what
    /// they hold was read from the material. The copy has to carry its colours too.
    /// </summary>
    [Fact]
    public void SurfaceSettingsSurviveTheWayThroughAMaterial()
    {
        var (material, rim, tiled) = (Material.Lit(Color.Black), new ColorDataSurfaceSpecularRim(), new TiledSurface());
        new TiledSurface { AlbedoTiling = new(2, 3), EmissiveTiling = new(4), Metallic = 0.5f }.ApplyToMaterial(material);
        new ColorDataSurfaceSpecularRim { DiffuseColor = Color.Red, RimColor = Color.Blue }.Copy().ApplyToMaterial(material);
        rim.CacheFromMaterial(material);
        tiled.CacheFromMaterial(material);
        Assert.Equal((Color.Red, Color.Red, Color.Blue), (material.Color, tiled.DiffuseColor, rim.RimColor));
        Assert.Equal((new Vector2(2, 3), new Vector2(4), 0.5f), (tiled.AlbedoTiling, tiled.EmissiveTiling, tiled.Metallic));
    }

    [Theory]
    [InlineData(SceneColorSetupObjectBase.SceneColorSetupType.Start, 1)]
    [InlineData(SceneColorSetupObjectBase.SceneColorSetupType.EnableDisable, 0)]
    public void ADisabledObjectFollowsTheThemeOnlyIfItSignedOnForGood(SceneColorSetupObjectBase.SceneColorSetupType type,
        int times)
    {
        // The count is cleared after the object is disabled, so refreshes from opening or
        // disabling do not count. An object that signed on at Start still hears the theme once;
        // one that signs on and off with its enabled state hears nothing.
        Open(new Chameleon { SetupType = type }.As(out var chameleon));
        (chameleon.Enabled, chameleon.Refreshes) = (false, 0);
        new ColorDataGenericSO().SetColorsToColorManagerCurrentColorData();
        Assert.Equal(times, chameleon.Refreshes);
    }

    private sealed class Chameleon : SceneColorSetupObjectBase
    {
        public int Refreshes;

        public override void RefreshColors() => Refreshes++;
    }

    private void Open(params IAttachable[] contents) =>
        _flow.Open(_game, _manager, _manager.SceneColorInfoBase, Bundle(contents));
}
