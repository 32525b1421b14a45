/*
 * Paints through pointer input, direct UV calls and world-space areas, then reads colours back
 * from the screen or the paint texture. The _sheet material links the two: a painter gets it as
 * its target material and the sheet is drawn with it, so painting becomes visible there. Tests
 * step the game once after adding the objects and before they paint.
 */
namespace Vantorel.Tests;

/// <summary>Painting in a real window, on a sheet 4 across that faces the camera.</summary>
public sealed class PaintingTests : Studio
{
    private readonly Material _sheet = Material.Unlit(Color.White);

    [Fact]
    public void AStampShowsWhereThePointerIsAndTheSecondaryButtonClearsIt()
    {
        UVPaintingController painter = Painter();
        Sheet(painter, new UVPaintingSimpleInputController { UVPaintingController = painter });
        Game.Step();

        Game.Tap(Camera.WorldToScreen(new(-1, 1.2f, 0)).XY);

        AssertColor(Color.Red, ColorAt(-1, 1.2f));
        // The last place is 0.5 units from the stamp, which is 0.125 in UV on a sheet 4 across,
        // and lies just outside the brush.
        Assert.All([ColorAt(1, 1.2f), ColorAt(-1, -1.2f), ColorAt(-0.5f, 1.2f)], color => AssertColor(Color.White, color));
        Game.Input.Press(Vector2.Zero, MouseButton.Right);
        AssertColor(Color.White, ColorAt(-1, 1.2f));
    }

    [Fact]
    public void StampsWrapStretchBlendAndTakeTheBrushsShape()
    {
        UVPaintingController painter = Painter();
        Sheet(painter);
        Game.Step();

        // Centred on the edge u = 0, the stamp must reappear at the opposite edge, which the check
        // at u = 0.97 looks for.
        painter.PaintOnUV(new(0f, 0.2f));
        // The brush is opaque in its upper half alone, so v = 0.65, below the stamp's centre at
        // 0.7, must stay white.
        painter.BrushTexture = Texture.Paint(8, 8, uv => Color.White.WithAlpha(uv.Y > 0.5f ? 1f : 0f));
        painter.PaintOnWholeX = true;
        painter.SetPaintColor(Color.Black);
        painter.PaintOnUV(new(0.5f, 0.7f));

        AssertColor(Color.Red, Painted(painter, 0.97f, 0.2f));
        // Gray lies midway between the white sheet and the black paint, so the stamp blends. Being
        // red at u = 0.05 would mean the whole-width stamp missed it.
        AssertColor(Color.Gray, Painted(painter, 0.05f, 0.75f));
        AssertColor(Color.White, Painted(painter, 0.5f, 0.65f));
    }

    [Fact]
    public void ADisabledPainterCanClearAndPaintAgain()
    {
        UVPaintingController painter = Painter();
        Sheet(painter);
        Game.Step();
        painter.Enabled = false;
        // Painting while disabled is dropped: this spot is still white after ClearTexture has made
        // the painter usable again.
        painter.PaintOnUV(new(0.2f, 0.2f));
        Assert.Null(_sheet.Texture);

        painter.ClearTexture();
        painter.PaintOnUV(new(0.5f, 0.5f));

        AssertColor(Color.Red, Painted(painter, 0.5f, 0.5f));
        AssertColor(Color.White, Painted(painter, 0.2f, 0.2f));
    }

    [Fact]
    public void AnAreaIsPaintedBelowItsTargetAndWhereATriggerStands()
    {
        UVPaintingController painter = Painter();
        SceneObject ground = Node("Ground").At(10, 0, 0).With(Look(Square()).As(out var look), painter);
        // The area is centred on the ground at x = 10 and measures 10 by 20, so u = (x - 5) / 10
        // and v = (z + 10) / 20. The mower at (7, -6) is thus at UV (0.2, 0.2).
        var area = new WorldSpaceUVPaintingController
        {
            MyTransform = ground.Transform,
            UVPaintingController = painter,
            Material = _sheet,
            MeshRenderer = look,
            Size = new(10, 0, 20),
        };
        Scene.Add(ground);
        SceneObject mower =
            Scene.Add(Node("Mower").At(7, 0, -6).With(new SphereCollider(), new Body { IsKinematic = true }, area));
        Scene.Add(Node("Flower").At(13, 0, 6).With(
            new SphereCollider { IsTrigger = true }, new CustomTriggerEnterWorldSpaceUVPaintingController { Radius = 0.1f }));
        Game.Step();
        Assert.False(area.Enabled);

        // The mower moves on before the next step, so the red at (0.2, 0.2) requires setting the
        // target to paint at once.
        area.SetTargetTransform(mower.Transform);
        mower.Transform.Position = new(13, 0, -6);
        Game.RunFor(0.15f);
        // Without a target the area adds no stamp of its own at the last position, which leaves
        // the flower's trigger to paint there.
        area.SetTargetTransform(null);
        mower.Transform.Position = new(13, 0, 6.5f);
        Game.Step(3);

        Assert.Same(painter.RT, look.Material!.Texture);
        Assert.All(
            [(0.2f, 0.2f), (0.8f, 0.2f), (0.8f, 0.8f)], uv => AssertColor(Color.Red, Painted(painter, uv.Item1, uv.Item2)));
        // The flower's stamp is smaller than the normal brush, which would reach 0.07 from its
        // centre. The brush size must be back at 0.2 afterwards.
        AssertColor(Color.White, Painted(painter, 0.87f, 0.8f));
        Assert.Equal(0.2f, painter.BrushUVSizeX);
    }

    [Fact]
    public void FreeHandDrawingAnnouncesEachFirstStroke()
    {
        Camera.Owner.Add(new CameraManager { Camera = Camera, CameraTransform = Camera.Owner.Transform });
        var pen = new DrawOnCylinder { RTMeshMaterial = _sheet, Resolution = 64, PaintColor = Color.Blue };
        int firstStrokes = 0;
        pen.OnDidStartToDraw.AddListener(() => firstStrokes++);
        Sheet(pen);
        Vector2 target = Camera.WorldToScreen(new(1, -1, 0)).XY;

        Game.Tap(target);
        Game.Tap(target);
        AssertColor(Color.Blue, ColorAt(1, -1));
        pen.SetCanPaint(false);
        Game.Tap(target);
        // Forbidding painting also clears the sheet, and the tap made meanwhile is ignored. The
        // next permitted tap therefore counts as a first stroke again.
        AssertColor(Color.White, ColorAt(1, -1));
        pen.SetCanPaint(true);
        Game.Tap(target);

        Assert.Equal(2, firstStrokes);
    }

    private static Color Painted(UVPaintingController painter, float u, float v)
    {
        RenderTexture texture = painter.RT!;
        // Pixels are read back from the graphics device before they are indexed. Both u and v must
        // stay below 1: 0.97 * 64 gives column 62, but 1 * 64 would lie past the last one.
        texture.ReadBack();
        return texture[(int)(u * texture.Width), (int)(v * texture.Height)];
    }

    private UVPaintingController Painter() => new() { RTMeshMaterial = _sheet, ResolutionX = 64, ResolutionY = 128 };

    private void Sheet(params ReadOnlySpan<IAttachable?> painters) =>
        Scene.Add(Node("Sheet").Scaled(4).With(Look(Square(), _sheet), new MeshCollider()).With(painters));
}
