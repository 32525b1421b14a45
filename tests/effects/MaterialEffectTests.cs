/*
 * Runs components that tint, pan, swap and pool materials in a headless game, then reads the
 * materials back. xUnit builds a new instance of the class for each case, so _game and the green
 * _shared start afresh and Dispose closes the game afterwards. Renderers and animators are handed
 * _shared, and a test then shows one of two things: that copies took the change and left it alone,
 * or that it was changed itself and later put back. Components get their settings before they join
 * the scene, because some act as soon as they are enabled.
 */
namespace Vantorel.Tests;

public sealed class MaterialEffectTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Material _shared = Material.Lit(Color.Green);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AColourTweenOnACopyLeavesTheSharedMaterialAloneAndResetsWhenDisabled()
    {
        var renderer = Look(Shapes.Box(), _shared, _shared);
        var tween = new MaterialColorPropertyTween
        {
            Renderer = renderer,
            UseMaterialIndex = true,
            CreateMaterialInstance = true,
            EndColor = Color.Red,
        };
        Scene.Create("Box", renderer, tween);
        _game.RunFor(1.1f);
        // _shared fills both slots, so this also shows that the tween reaches the whole renderer
        // and not just one index.
        Assert.All(renderer.Materials, material => Assert.Equal(Color.Red, material!.Color));

        // The second run is cut off half way, so the reset has to work from a colour between the
        // two ends. White is neither the shared green nor the red end colour, so a copy that
        // merely went back to _shared would fail.
        tween.Execute();
        _game.RunFor(0.5f);
        tween.Enabled = false;
        _game.Step(2);
        Assert.Equal((Color.White, Color.Green), (renderer.Material!.Color, _shared.Color));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void AnimatorsPutTheMaterialBackWhenDestroyedEvenBeforeTheyStart(float seconds)
    {
        // The starting offset is not zero, so an animator that reset to zero instead of to the
        // saved value would be caught. After 1.5 seconds the pan has added 1.5 to X, giving (1.75,
        // 0.5). With 0 seconds nothing has moved yet, and destroying the belt must still leave the
        // offset and the colour as they were.
        var offset = _shared.TextureOffset = new Vector2(0.25f, 0.5f);
        var belt = Scene.Create(
            "Belt", new MaterialPan { MaterialToPan = _shared }, new MaterialAlphaTween { Material = _shared });
        _game.RunFor(seconds);
        Near.Equal(offset + Vector2.Right * seconds, _shared.TextureOffset);
        Near.Equal(seconds == 0f ? 1f : 0f, _shared.Color.A);

        Scene.DestroyNow(belt);
        Near.Equal(offset, _shared.TextureOffset);
        Assert.Equal(Color.Green, _shared.Color);
    }

    [Fact]
    public void ATimedCycleStartsAtTheSecondMaterialAndRestoresTheOriginal()
    {
        var renderer = Look(Shapes.Box(), _shared);
        List<Material> lights = [_shared.Copy(), _shared.Copy(), _shared.Copy()];
        var cycle = new MaterialChangeTimedController { DataList = [new() { RendererList = [renderer], MaterialList = lights }] };
        Scene.Create("Signal", renderer, cycle);
        var shown = new List<int>();
        // The advance sits in the loop's increment, so each sample is taken before time moves on,
        // at 0, 0.55, 1.1 and 1.65 seconds. The first finds the original, which is not in the list
        // of copies and gives -1; then come index 1, index 2 and the wrap to 0.
        for (var i = 0; i < 4; i++, _game.RunFor(0.55f))
            shown.Add(lights.IndexOf(renderer.Material!));
        Assert.Equal([-1, 1, 2, 0], shown);

        cycle.Enabled = false;
        Assert.Same(_shared, renderer.Material);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(20)]
    public void EveryTileIsDealtBeforeAnyRepeats(int count)
    {
        var wall = Scene.Create(
            "Wall", Repeat(count, _ => Node("Brick").With(Look(Shapes.Box(), _shared))), new SetMaterialInstancesRandomPan());
        // Multiplying by 16 turns the Y offset back into a tile number from 0 to 15. With 16
        // bricks a single repeat would leave a gap in the range; with 20, Distinct drops the four
        // unavoidable repeats.
        var tiles = wall.GetAllInChildren<Renderer>().Select(brick => (int)(brick.Material!.TextureOffset.Y * 16));
        Assert.Equal(Enumerable.Range(0, 16), tiles.Distinct().Order());
        Near.Equal(Vector2.Zero, _shared.TextureOffset);
    }

    [Fact]
    public void ChoicesOutsideTheirListsChangeNothing()
    {
        var renderer = Look(Shapes.Box(), _shared);
        var byIndex = new MaterialChangeByIndexEffect { RendererList = [renderer], MaterialList = [_shared.Copy()] };
        Scene.Create("Box", renderer, byIndex,
            new SetRandomMaterialIndexed { RendererDataList = [new() { Renderer = renderer }] },
            new SetMaterialInstancesRandomPanIndexed(),
            new RandomMaterialsInstance { Renderer = renderer, MaterialIndexList = [3] },
            new MaterialColorPropertyTween { Renderer = renderer, UseMaterialIndex = true, MaterialIndex = 3 });
        // The list holds one material, so 1 is just past its end and -1 just before its start.
        // Both must be ignored without a log entry.
        byIndex.Execute(1);
        byIndex.Execute(-1);
        Assert.Same(_shared, Assert.Single(renderer.Materials));
        Assert.Empty(_game.Entries);
    }

    [Fact]
    public void ThePoolHandsOutTheOldestCopyAndDestroysOnlyThoseItHolds()
    {
        var pool = Scene.Create("Pool").Add(new MaterialPoolController());
        var (first, second) = (pool.GetFreeMaterial(_shared), pool.GetFreeMaterial(_shared));
        // The order of return matters: first goes back before second, so it is the next one out.
        // That leaves only second in the pool's hands when the pool is destroyed, and first, now
        // with the caller, must survive.
        pool.ReturnUsedMaterial(_shared, first);
        pool.ReturnUsedMaterial(_shared, second);
        Assert.Same(first, pool.GetFreeMaterial(_shared));

        Scene.Destroy(pool);
        _game.Step(2);
        Assert.Equal((true, true, false), (_shared.Exists(), first.Exists(), second.Exists()));
    }

    [Fact]
    public void AnimatorsMoveASharedMaterialAndPutItBackWhenTheyGo()
    {
        _shared.TextureOffset = new Vector2(0.5f);
        var animators = Scene.Create("Animators",
            new MaterialDiscretePan { Material = _shared, Offset = new(0.25f, 0), Delay = 0.3f },
            new MaterialPanCustomTexture { MaterialToPan = _shared, TextureIDToPan = "_Detail", PanSpeed = new(0, 2) },
            new MaterialPanCustomVector { MaterialToPan = _shared, VectorIDToPan = "_Wind" },
            new MaterialRandomUVOffset { Material = _shared, IDOfTextureToOffset = "_Noise", OffsetXRange = new(2, 3) },
            new MaterialFloatSine { Material = _shared, ParamName = "_Glow", CanUpdate = true, TimeScale = MathF.PI / 2 });
        _game.RunFor(1);
        // With a delay of 0.3, one second holds three jumps of 0.25, so X is 0.75. The starting
        // 0.5 is not added in, yet it must come back on destruction.
        Assert.Equal(new Vector2(0.75f, 0), _shared.TextureOffset);
        // The detail texture pans at 2 a second, and the sine is at its peak of 1 because the time
        // scale turns one second into a quarter turn. The tolerance allows for whole frames.
        Near.Equal(new Vector3(2, 1, 1),
            new Vector3(_shared.GetTextureOffset("_Detail").Y, _shared.GetVector("_Wind").X, _shared.GetFloat("_Glow")), 0.05f);
        Assert.InRange(_shared.GetTextureOffset("_Noise").X, 2, 3);

        Scene.DestroyNow(animators);
        Assert.Equal((new Vector2(0.5f), Vector2.Zero, Vector2.Zero, Vector4.Zero), (_shared.TextureOffset,
            _shared.GetTextureOffset("_Detail"), _shared.GetTextureOffset("_Noise"), _shared.GetVector("_Wind")));
    }

    [Fact]
    public void AssignersSwapMaterialsAndEachGroupGetsATileOfItsOwn()
    {
        var (red, blue) = (Material.Lit(Color.Red), Material.Lit(Color.Blue));
        var (a, b, c) = (Look(Shapes.Box(), _shared), Look(Shapes.Box(), _shared), Look(Shapes.Box(), _shared));
        var row = Scene.Create("Row", Node("A").With(a), Node("B").With(b), Node("C").With(c));
        row.Add(new SetMaterialInstancesRandomPanSharedRenderer
        {
            OffsetVectorRange = 2, RendererList = [new() { RendererList = [a, b] }, new() { RendererList = [c] }],
        }).Execute();
        Assert.Same(a.Material, b.Material);
        // A range of 2 gives tiles at 0 and 0.5. Which group gets which is random, so the sum is
        // checked: 0.5 if they differ, but 0 or 1 if they share a tile.
        Assert.Equal((0.5f, 0f), (a.Material!.TextureOffset.Y + c.Material!.TextureOffset.Y, _shared.TextureOffset.Y));

        row.Add(new SetMaterialsToRenderersEffect { MaterialList = [_shared] }).Execute();
        row.Add(new MaterialChangeByBoolEffect { MaterialForFalse = red, RendererList = [a] }).Execute(false);
        // Adding the component enables it, which applies index 1. For b that is blue; the list for
        // c has no index 1, so c keeps _shared from the step before.
        row.Add(new ChangeMaterialEffect
        {
            IndexWhenEnabled = 1,
            MaterialDataList = [new() { Renderer = b, MaterialList = [red, blue] }, new() { Renderer = c, MaterialList = [red] }],
        });
        Assert.Equal([red, blue, _shared], [a.Material, b.Material, c.Material]);
    }
}
