/*
 * Renders a camera's draw list into an intermediate framebuffer of the target's size, then copies
 * the colour across. Draw is the way in: it fixes the frame's uniforms, fills the shadow map if
 * the view has shadows, draws the surfaces, and keeps depth only when the camera asks for it.
 * Intermediate targets last between calls and are remade when the size differs, while the shadow
 * map has a fixed size. Shaders get the resulting textures by name through the painter's
 * OwnTextures.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Desktop;

/// <summary>
/// Draws one camera's view: the shadow map, opaque surfaces, the sky, transparent surfaces, then the depth textures.
/// </summary>
internal sealed class CameraPasses(GL gl, Painter painter)
{
    private readonly Material _normalsFromDepth = new(Shader.Named("Desktop/DepthNormals"));
    private readonly RenderTexture _depthNormals = new(1, 1) { Filter = TextureFilter.Point };
    private DepthTarget? _shadowMap;
    private DepthTarget? _depth;
    private SmoothTarget? _smooth;

    /// <summary>The uniforms of the camera drawn last, which its image effects may read.</summary>
    public FrameUniforms Frame { get; private set; } = new();

    public void Draw(DrawList view, RenderTexture target)
    {
        // Comes first because the shadow pass derives its own uniforms from Frame.
        Frame = FrameUniforms.Of(view);
        var size = new Int2(target.Width, target.Height);
        if (view.Shadows is not null)
            DrawShadows(view);
        // Before the first draw the size is null, which also differs, so this creates the target
        // as well as replacing it.
        if (_smooth?.Size != size)
        {
            _smooth?.Dispose();
            _smooth = new SmoothTarget(gl, size);
        }
        gl.DrawInto(_smooth!.Framebuffer, size);
        // Brings back the camera's matrix after the shadow pass, which put the light's in its
        // place.
        painter.Use(Frame);
        DrawSurfaces(view, target);
        gl.CopyPixels(_smooth.Framebuffer, painter.FramebufferOf(target), size, ClearBufferMask.ColorBufferBit);
        if (view.Camera.DepthTextures != DepthTextures.None)
            KeepDepth(_smooth, view.Camera.DepthTextures);
    }

    private static ShaderFeatures FeaturesFor(ShadowMode mode) => mode switch
    {
        ShadowMode.Soft => ShaderFeatures.Shadows | ShaderFeatures.SoftShadows,
        ShadowMode.Hard => ShaderFeatures.Shadows,
        _ => ShaderFeatures.None,
    };

    private void DrawShadows(DrawList view)
    {
        _shadowMap ??= new DepthTarget(gl, Int2.One * ShadowVolume.Resolution, isShadowMap: true);
        painter.OwnTextures["shadowMap"] = _shadowMap.Texture;
        gl.DrawInto(_shadowMap.Framebuffer, _shadowMap.Size);
        gl.ClearDepthToFar();
        // Casters in front of or beyond the shadow volume's depth range are flattened onto its
        // limits instead of being clipped, so they still cast. The setting is global GL state,
        // hence the reset after the loop.
        gl.Enable(EnableCap.DepthClamp);
        // The copy swaps in the light's matrix for this pass only, and Frame itself keeps the
        // camera's.
        painter.Use(Frame with { WorldToClip = Frame.WorldToShadow });
        painter.Use(view.ShadowCasters.Instances);
        foreach (ref readonly var call in view.ShadowCasters.Calls)
            painter.DrawInDepth(call, ShaderFeatures.ShadowPass);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawSurfaces(DrawList view, RenderTexture target)
    {
        var camera = view.Camera;
        var sky = camera.Background == CameraBackground.Sky ? Lighting.Sky.OrNull() : null;
        gl.ClearDepthToFar();
        // If a sky is wanted but none is set, the background colour is what shows.
        if (camera.Background == CameraBackground.None)
            painter.Cover(target, null);
        else
            gl.ClearTo(camera.BackgroundColor.WithAlpha(1f));

        var calls = view.Surfaces.Calls;
        var opaque = 0;
        // Relies on the calls being sorted by queue, since counting ends at the first one past the
        // opaque range. The sky goes between the two groups: it fills what opaque surfaces left
        // open, and transparent ones then blend over it.
        while (opaque < calls.Length && calls[opaque].State.Material.EffectiveQueue <= Material.LastOpaqueQueue)
            opaque++;
        DrawCalls(view, calls[..opaque]);
        if (sky is not null)
            painter.CoverBackground(sky);
        DrawCalls(view, calls[opaque..]);
    }

    private void DrawCalls(DrawList view, ReadOnlySpan<DrawCall> calls)
    {
        if (calls.IsEmpty)
            return;
        var first = calls[0].FirstInstance;
        var air = (view.PointLights.Count > 0 ? ShaderFeatures.PointLights : ShaderFeatures.None)
            | (Lighting.FogMode != FogMode.Linear ? ShaderFeatures.DenseFog : ShaderFeatures.None);
        // Hands over just the instances these calls span, so the calls must be in instance order
        // and their starts are shifted below. With a first call at 40 and a last at 55 holding 5
        // instances, 40 to 59 are passed on, and the last call starts at 15.
        painter.Use(view.Surfaces.Instances[first..(calls[^1].FirstInstance + calls[^1].InstanceCount)]);
        foreach (var call in calls)
        {
            var shadows = view.Shadows is null ? ShaderFeatures.None : FeaturesFor(call.State.Shadows);
            painter.DrawInDepth(call with { FirstInstance = call.FirstInstance - first }, air | shadows);
        }
    }

    private void KeepDepth(SmoothTarget source, DepthTextures wanted)
    {
        if (_depth?.Size != source.Size)
        {
            _depth?.Dispose();
            _depth = new DepthTarget(gl, source.Size, isShadowMap: false);
            _depthNormals.Resize(source.Size.X, source.Size.Y);
        }
        painter.OwnTextures["sceneDepth"] = _depth!.Texture;
        gl.CopyPixels(source.Framebuffer, _depth.Framebuffer, source.Size, ClearBufferMask.DepthBufferBit);
        if (!wanted.HasFlag(DepthTextures.DepthAndNormals))
            return;
        // Works from the depth published just above, so that copy has to come first.
        painter.DrawInto(_depthNormals);
        painter.Cover(null, _normalsFromDepth);
        painter.OwnTextures["sceneDepthNormals"] = painter.HandleOf(_depthNormals);
    }
}
