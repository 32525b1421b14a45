/*
 * Checks that a camera's conversions between world, screen and clip space agree, and that
 * visibility events and image effects work in a headless game. The first test sends one corner of
 * the view through the conversions in both directions. The second changes the scene step by step
 * and compares the events that a component on the drawn object has recorded.
 */
using static Vantorel.Tests.RenderingFixtures;

namespace Vantorel.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool isOrthographic, float halfHeight)
    {
        var camera = AddCamera();
        (camera.IsOrthographic, camera.FieldOfView) = (isOrthographic, 90);
        camera.Owner.At(1, 2, 3).Turned(yaw: 90).Scaled(7);
        // The camera looks along +x, so a depth of 10 gives x = 11, and its right is -z. At 90
        // degrees the half height is 10 * tan 45° = 10, for the orthographic camera it is 5, and
        // the 1080 by 1920 screen makes the half width 9/16 of that.
        var topRight = new Vector3(11, 2 + halfHeight, 3 - halfHeight * 9 / 16);

        var ray = camera.RayThrough(GameScreen.Size);
        var clip = Vector4.Transform(topRight, camera.WorldToClip);

        Near.Equal(new Vector3(1080, 1920, 10), camera.WorldToScreen(topRight), tolerance: 0.01f);
        Near.Equal(topRight, camera.ScreenToWorld(new Vector3(1080, 1920, 10)));
        Near.Equal(topRight, ray.PointAt(Vector3.Distance(ray.Origin, topRight)));
        Near.Equal(Vector2.One, clip.AsVector2() / clip.W);
    }

    [Fact]
    public void VisibilityHooksAndImageEffectsRunHeadless()
    {
        var camera = AddCamera();
        var effect = camera.Owner.Add(new CountingEffect());
        var thing = Node("Thing").At(0, 0, 5).With(Look(Triangle()).As(out var look), new Watcher().As(out var watcher));
        Scene.Add(thing);
        // The changes build on one another. The third turns the camera to the thing now behind it,
        // whose triangle then shows its back, so visibility does not depend on facing.
        Action[] changes =
        [
            () => { },
            () => thing.At(0, 0, -5),
            () => camera.Owner.Turned(yaw: 180),
            () => camera.VisibleLayers = LayerMask.None,
            () => camera.VisibleLayers = LayerMask.All,
            () => look.Enabled = false,
        ];

        foreach (var change in changes)
        {
            change();
            _game.Step(2);
        }

        Assert.Equal([true, false, true, false, true, false], watcher.Heard);
        // Six changes of two frames each: the effect also runs while nothing is visible.
        Assert.Equal(12, effect.Frames);
    }

    private sealed class Watcher : Component
    {
        public List<bool> Heard { get; } = [];

        protected override void WhenBecameVisible() => Heard.Add(true);

        protected override void WhenBecameInvisible() => Heard.Add(false);
    }

    private sealed class CountingEffect : ImageEffect
    {
        public int Frames { get; private set; }

        protected override void ProcessImage(RenderTexture source, RenderTexture destination) => Frames++;
    }
}
