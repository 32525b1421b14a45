/*
 * Gathers the values that shaders share during a pass into one block of memory. Its factory method
 * copies camera, ambient light and fog from the current scene, adds sun and shadow values if the
 * view has them, and fills one slot per point light. Whatever is absent keeps its initial value,
 * such as a zero sun colour. The order and types of the fields are the layout itself, so a change
 * here needs the same change in the shader include.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Desktop;

/// <summary>What holds for a whole pass, laid out as the shader include "Frame" reads it; that explains each field.</summary>
internal struct FrameUniforms()
{
    public const uint Binding = 0;

    public Matrix4x4 WorldToClip = Matrix4x4.Identity;
    public Matrix4x4 ClipToWorld = Matrix4x4.Identity;
    public Matrix4x4 WorldToShadow = Matrix4x4.Identity;
    public Vector4 Eye = new(0f, 0f, 0f, 1f);
    public Vector4 EyeForward = new(Vector3.Forward, 1f);
    public Vector4 ToSun = new(Vector3.Up, 0f);
    public Color SunColor;
    public Color AmbientSky = Color.White;
    public Color AmbientEquator = Color.White;
    public Color AmbientGround = Color.White;
    public Color FogColor;
    public Vector4 FogShape;
    public Vector4 ShadowShape;
    public Vector4 Times;
    public ForEachPointLight PointPlaces;
    public ForEachPointLight PointColors;
    public Vector4 PointCount;

    public static FrameUniforms Of(DrawList view)
    {
        var camera = view.Camera;
        var frame = new FrameUniforms
        {
            WorldToClip = camera.WorldToClip,
            ClipToWorld = camera.ClipToWorld,
            Eye = new Vector4(camera.Owner.Transform.Position, camera.IsOrthographic ? 1f : 0f),
            EyeForward = new Vector4(camera.Owner.Transform.Forward, camera.Far),
            AmbientSky = Lighting.AmbientSky,
            AmbientEquator = Lighting.AmbientEquator,
            AmbientGround = Lighting.AmbientGround,
            FogColor = Lighting.FogColor,
            FogShape = Lighting.HasFog ? ShapeOfFog() : default,
            PointCount = new Vector4(view.PointLights.Count),
        };
        if (view.Sun is { } sun)
        {
            // Negated because the light's forward points away from the sun; the W of 0 marks a
            // direction, not a place.
            frame.ToSun = new Vector4(-sun.Owner.Transform.Forward, 0f);
            frame.SunColor = sun.Color * sun.Intensity;
            if (view.Shadows is { } shadows)
            {
                frame.WorldToShadow = shadows.WorldToClip;
                // The third value is the width of one shadow-map texel in texture coordinates.
                frame.ShadowShape =
                    new Vector4(sun.ShadowStrength, shadows.TexelSize, 1f / ShadowVolume.Resolution, shadows.Distance);
            }
        }
        // The count must stay within DrawList.MostPointLights, as indexing past the inline array
        // throws.
        for (var i = 0; i < view.PointLights.Count; i++)
        {
            var light = view.PointLights[i];
            // With the inverse square of the range in W, squared distance times W reaches 1 at the
            // light's limit. A range of 5 gives 0.04.
            frame.PointPlaces[i] = new Vector4(light.Owner.Transform.Position, 1f / (light.Range * light.Range));
            frame.PointColors[i] = light.Color.Rgba * light.Intensity;
        }
        return frame;
    }

    /// <summary>
    /// Each mode fills its own components and leaves the rest zero, so the shader can tell them
    /// apart by value. Linear fog from 10 to 60 gives (10, 0.02, 0, 0). A linear range that is
    /// empty or reversed gives all zeros, which also avoids dividing by zero.
    /// </summary>
    private static Vector4 ShapeOfFog() => Lighting.FogMode switch
    {
        FogMode.Exponential => new Vector4(0f, 0f, Lighting.FogDensity, 0f),
        FogMode.ExponentialSquared => new Vector4(0f, 0f, 0f, Lighting.FogDensity),
        _ when Lighting.FogEnd > Lighting.FogStart =>
            new Vector4(Lighting.FogStart, 1f / (Lighting.FogEnd - Lighting.FogStart), 0f, 0f),
        _ => default,
    };

    /// <summary>
    /// Repeats the single field in place, so the lights lie inside the struct's own memory, where a
    /// normal array would leave only a reference.
    /// </summary>
    [InlineArray(DrawList.MostPointLights)]
    public struct ForEachPointLight
    {
        private Vector4 _first;
    }
}
