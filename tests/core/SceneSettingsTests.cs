/*
 * Checks components that change settings outside their own object: lighting, navigation, input
 * blocking and frame rate. Such settings reach beyond a single object, so each test starts its own
 * headless game and disposes of it at the end. Values are read before and after a component is
 * enabled, a level changes or a scene is loaded.
 */
namespace Vantorel.Tests;

public sealed class SceneSettingsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DisablingALightingContainerLeavesTheLightingAsItWas(bool applies)
    {
        using var game = new HeadlessGame();
        // Taken before the container exists, as creating it may already apply the night settings.
        // Switching it off has to give these five values back in both cases, whether it had
        // applied anything or not.
        var before = (Lighting.Sky, Lighting.AmbientSky, Lighting.HasFog, Lighting.FogColor, Lighting.FogEnd);
        var night = new LightingSettingsDataSO { Data = { FogColor = Color.Blue, FogEndDistance = 12f } };
        var container = Scene.Create("Night", new LightingSettingsDataContainer { Data = night, ApplyWhenEnabled = applies });
        Assert.Equal(applies, Lighting.FogColor == Color.Blue);

        container.SetActive(false);
        Assert.Equal(before, (Lighting.Sky, Lighting.AmbientSky, Lighting.HasFog, Lighting.FogColor, Lighting.FogEnd));
    }

    [Fact]
    public void EachLevelBringsItsOwnNavigationMeshOrNone()
    {
        using var game = new HeadlessGame();
        var walker = new AgentType("Walker");
        // The triangle surrounds the origin, so a search there succeeds on the first level. The
        // second level has no mesh, and the search fails only if the first mesh was taken away
        // again.
        var floor = NavigationData.Bake([new(-9, 0, -9), new(0, 0, 9), new(9, 0, -9)], walker);
        var scene = new GameplayScene(
            GameplayScene.Level(Template("Yard").With(new NavMeshDataModel { NavMeshData = floor })),
            GameplayScene.Level(Template("Sea")));
        scene.Open(game, new NavMeshSurfaceGameplayBehaviour { GetNavMeshDataFromCurrentLevelData = true }).Play();
        Assert.True(Navigation.TryFindNearest(Vector3.Zero, walker, 1f, out _));

        scene.WinAndContinue();
        Assert.False(Navigation.TryFindNearest(Vector3.Zero, walker, 1f, out _));
    }

    [Fact]
    public void TheInputBlockTakesTapsWhileActiveAndOutlivesItsScene()
    {
        using var game = new HeadlessGame(
            new SceneDefinition("Menu", () => [ScreenCanvas("Menu").With(Button("Play", Color.Green))]));
        var block = UIBlockManager.Instance;
        var changes = new List<bool>();
        block.OnActiveChanged.AddListener(changes.Add);
        // Setting the same value twice raises one change. The block is switched on before the
        // scene is loaded and still stops the tap afterwards, and the list of changes shows that
        // loading did not reset it.
        block.IsActive = true;
        block.IsActive = true;
        SceneLoader.Load(0);
        // Loading takes effect as frames run, so the button is looked up only after these steps.
        game.Step(2);

        var clicks = 0;
        Scene.Find<UiButton>()!.OnClick.AddListener(() => clicks++);
        game.Tap(GameScreen.Centre);
        Assert.Equal(0, clicks);
        UIBlockManager.Instance.IsActive = false;
        game.Tap(GameScreen.Centre);
        Assert.Equal(1, clicks);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void TheFrameRateIsSetOnlyByWhatAsksForIt()
    {
        using var game = new HeadlessGame();
        // A target of 20 frames gives a step of 1 / 20 = 0.05 s. The second component leaves that
        // rate alone because its switch is off, but still applies its display sync value.
        Scene.Create("Settings", new SetTargetFrameRate { TargetFrameRate = 20 },
            new LimitTargetFramerate { SetTargetFramerate = false, VSyncValue = 1 });
        game.Step(2);
        Near.Equal(0.05f, Clock.Delta);
        Assert.True(App.WaitsForDisplay);
    }

    [Fact]
    public void WhatOnlyHoldsSettingsForAnOutsideToolChangesNothingInAGame()
    {
        using var game = new HeadlessGame();
        var (parser, matrix) = (new LevelDataParsingManager { LevelText = "A;B" }, new PhysicsMatrixAndLayersDataSO());
        var banner = Node("Banner").With(new ChangeActiveAfterLevelX { LevelIndexThreshold = 0 });
        // Asks for layer 0 to stop colliding with itself. Apply must leave the running game's
        // physics as it is, and winning level 0 must not hide the banner despite its threshold of
        // 0.
        matrix.Physics3DLayerCollisionMatrix.Add(new(0, 0, IsColliding: false));
        var flow = new GameplayScene().Open(game, parser, new BakeStaticCubemap(), banner);

        parser.ParseCreateFiles();
        matrix.Apply();
        flow.Play().WinAndContinue();

        Assert.True(banner.IsActive && Physics.LayersCollide(0, 0));
        Assert.Empty(game.Errors);
    }
}
