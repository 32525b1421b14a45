/*
 * Checks how meshes, materials, lights, fog and shaders come out on the screen. The tests show
 * simple surfaces and compare colours at world points or screen fractions, with expected values
 * worked out from the scene. Each colour read draws a new frame, so a change made between two
 * reads is tested by the second, and something submitted for one frame is gone by then.
 */
namespace Vantorel.Tests;

public sealed class SurfaceTests : Studio
{
    [Fact]
    public void XIsRightYIsUpAndOnlyClockwiseFacesShow()
    {
        Show(FlatLook(Square(), Color.Red)).At(2, 0, 0);
        Show(FlatLook(Square(), Color.Green)).At(0, 3, 0);
        // Turned away from the camera, so its back must stay invisible. The yellow square is
        // mirrored, which reverses its winding, yet it must still show.
        Show(FlatLook(Square(), Color.Blue)).At(-2, 0, 0).Turned(yaw: 180);
        Show(FlatLook(Square(), Color.Yellow)).At(0, -3, 0).Scaled(-1, 1, 1);

        AssertColor(Color.Red, ColorOnScreen(0.8f, 0.5f));
        AssertColor(Color.Green, ColorOnScreen(0.5f, 0.76f));
        AssertColor(Color.Black, ColorOnScreen(0.2f, 0.5f));
        AssertColor(Color.Yellow, ColorOnScreen(0.5f, 0.24f));
    }

    /// <summary>
    /// The blue square lies behind the red one. Opaque ignores alpha, and Cutout drops red at 0.25
    /// but keeps it whole at 0.75. Transparent mixes 0.25 red with 0.75 blue, Premultiplied adds
    /// full red to 0.75 blue, and Additive adds 0.25 red to full blue.
    /// </summary>
    [Theory]
    [InlineData(Blending.Opaque, 0.25f, 1f, 0f)]
    [InlineData(Blending.Cutout, 0.25f, 0f, 1f)]
    [InlineData(Blending.Cutout, 0.75f, 1f, 0f)]
    [InlineData(Blending.Transparent, 0.25f, 0.25f, 0.75f)]
    [InlineData(Blending.Premultiplied, 0.25f, 1f, 0.75f)]
    [InlineData(Blending.Additive, 0.25f, 0.25f, 1f)]
    public void RedGoesOverBlueAsItsBlendingSays(Blending blending, float alpha, float red, float blue)
    {
        Show(Look(Square(), new Material(Shader.Unlit) { Color = Color.Red.WithAlpha(alpha), Blending = blending }));
        Show(FlatLook(Square(), Color.Blue)).At(0, 0, 1);

        AssertColor(new Color(red, 0, blue), ColorAt(0, 0));
    }

    [Fact]
    public void SunlitGroundKeepsItsColourAndAShadowFallsAwayFromTheSun()
    {
        var sand = new Color(0.9f, 0.7f, 0.4f);
        // Looks straight down from a height of 10.
        Camera.Owner.At(0, 10, 0).Turned(pitch: 90);
        Scene.Add(Sun(pitch: 55, yaw: 90).As(out var sun));
        Show(Look(Square(), sand)).Turned(pitch: 90).Scaled(30);
        var roof = Look(Square(), Color.White);
        Show(roof).At(-2, 4, 0).Turned(pitch: 90);
        // The sun shines towards positive X at 55 degrees, so a roof 4 up throws its shadow 4 /
        // tan 55°, about 2.8, further along. From -2 that is about 0.8.
        var shadowX = -2 + 4 / MathF.Tan(Scalar.Radians(55));

        // The shadow is about one unit wide, so one unit away along X or Z is back in the sun.
        AssertColor(sand, ColorAt(shadowX - 1, 0), tolerance: 0.06f);
        AssertColor(sand, ColorAt(shadowX, 0, 1), tolerance: 0.06f);
        // Shade dims the sand but never to black, as ambient light remains.
        Assert.InRange(ColorAt(shadowX, 0).Luminance / sand.Luminance, 0.55f, 0.85f);

        sun.Get<Light>()!.Shadows = ShadowMode.Hard;
        Assert.InRange(ColorAt(shadowX, 0).Luminance / sand.Luminance, 0.55f, 0.85f);
        roof.CastsShadows = false;
        AssertColor(sand, ColorAt(shadowX, 0), tolerance: 0.06f);
    }

    [Fact]
    public void PointLightsReachTheirRangeAndFogMeetsTheSky()
    {
        // Without ambient light only the point light can colour the wall. The second point is 3
        // away from it, beyond its range of 2.
        Lighting.AmbientEquator = Color.Black;
        Lighting.SetAtmosphere(Color.Blue, Color.Green, fogStart: 20, fogEnd: 40);
        var wall = Show(Look(Square(), Color.White)).Scaled(5);
        Show(new Light { Kind = LightKind.Point, Color = Color.Red, Range = 2 }).At(-1, 0, -0.3f);
        AssertColor(Color.Red, ColorAt(-1, 0), tolerance: 0.1f);
        AssertColor(Color.Black, ColorAt(2, 0));

        Camera.Background = CameraBackground.Sky;
        // Now 60 from the camera and past the end of the fog, the wall takes the full fog colour,
        // the same green as the horizon beside it.
        wall.At(0, 0, 50);
        AssertColor(Color.Green, ColorAt(0, 0));
        AssertColor(Color.Green, ColorOnScreen(0.05f, 0.5f), tolerance: 0.04f);
        Assert.True(ColorOnScreen(0.5f, 0.99f).B > 0.8f);

        (Lighting.FogMode, Lighting.FogDensity) = (FogMode.Exponential, MathF.Log(2) / 60);
        // At distance 60 this density lets through exp(-ln 2), one half, so the unlit wall shows
        // half of the green.
        AssertColor(Color.Green * 0.5f, ColorAt(0, 0));
    }

    [Fact]
    public void ChangesToAMeshAndATextureShowAtOnce()
    {
        var mesh = Square();
        var texture = new Texture(1, 2) { Filter = TextureFilter.Point, [0, 0] = Color.Red, [0, 1] = Color.White };
        Show(Look(mesh, new Material(Shader.Unlit) { Texture = texture }));
        // This read draws a frame, so the edits below have to replace data already in use.
        AssertColor(Color.Red, ColorAt(0, -0.25f));

        texture[0, 0] = Color.Yellow;
        mesh.Colors.Set([Color.Cyan, Color.Cyan, Color.Cyan, Color.Cyan]);
        foreach (ref var position in mesh.Positions.Edit())
            position.X += 2;
        // Yellow times cyan leaves green, and white times cyan stays cyan. Reading at X = 2 shows
        // that the corners moved too.
        AssertColor(Color.Green, ColorAt(2, -0.25f));
        AssertColor(Color.Cyan, ColorAt(2, 0.25f));
    }

    [Fact]
    public void EveryCopyShowsOfABatchThatIsDrawnInSlices()
    {
        var dense = Shapes.Sphere(0.4f, sides: 100);
        Color[] tints = [Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.Cyan];
        // The copies share one mesh and one material and differ only in tint and height, so a lost
        // slice would leave a known colour missing.
        for (var i = 0; i < tints.Length; i++)
            Show(new MeshRenderer { Mesh = dense, Material = SharedMaterials.Unlit(Color.White), Tint = tints[i] }).At(0, i, 0);

        Assert.All(tints, (tint, i) => AssertColor(tint, ColorAt(0, i)));
    }

    [Fact]
    public void AShaderPlacesRepeatedCopiesFromABuffer()
    {
        // The shader brings its own vertex main, which scales each copy by w and moves it by xyz
        // of its place.
        var material = new Material(new Shader("Field", """
            #define OWN_VERTEX_MAIN
            #include "Mesh"
            #ifdef VERTEX
            in vec4 places;
            void main() { place(pointToWorld(inPosition * places.w + places.xyz), inNormal); }
            #else
            vec4 paint() { return vec4(0.0, 1.0, 0.0, 1.0); }
            #endif
            """));
        var places = new InstanceBuffer();
        places.Elements.Set([new(-2, 0, 0, 1), new(2, 3, 0, 1)]);
        material.SetBuffer("places", places);

        Drawing.Repeat(Square(), 0, material, count: 1000, new Bounds(Vector3.Zero, new Vector3(10)));
        AssertColor(Color.Green, ColorAt(2, 3));
        // The same point again, one frame later: a repeat lasts for a single frame and must be
        // asked for anew.
        AssertColor(Color.Black, ColorAt(2, 3));
    }

    [Fact]
    public void AShaderThatFailsIsNamedOnceAndCostsOnlyItsOwnSurfaces()
    {
        Show(Look(Square(), Painting("Mesh", "nonsense")));
        Show(FlatLook(Square(), Color.Red)).At(2, 0, 0);
        Game.Step(2);

        AssertColor(Color.Red, ColorAt(2, 0));
        // Several frames have tried the broken shader by now, but it may be reported only once.
        Assert.Matches("\"Test\".*nonsense", Assert.Single(Game.Errors));
        // The expected error would otherwise fail the test in Dispose.
        Game.Entries.Clear();
    }

    [Fact]
    public void ObjectsOnTheCardAreFreedWithTheirOwners()
    {
        // A first frame creates whatever the renderer itself needs, so that the count before is
        // stable.
        Game.Step();
        var before = Window.Graphics.ObjectCount;
        var look = Look(Square(), Painting("MainColor", "mainColor()"));
        look.Material!.Texture = new Texture(4, 4);
        Show(look);
        Game.Step();
        // The mesh, the texture and the shader, which are the three destroyed below.
        Assert.Equal(before + 3, Window.Graphics.ObjectCount);

        Scene.Destroy(look.Mesh);
        Scene.Destroy(look.Material.Texture);
        Scene.Destroy(look.Material.Shader);
        Game.Step();
        Assert.Equal(before, Window.Graphics.ObjectCount);
    }
}
