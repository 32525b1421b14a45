#include "Depth"

uniform mat4 _ViewProjectInverse;
uniform vec4 _GlowColor = vec4(0.3, 1.0, 0.8, 1.0);
uniform vec4 _ShadeColor = vec4(0.02, 0.1, 0.14, 1.0);
uniform float _GridSpacing = 1.0;
uniform float _SweepSpeed = 9.0;
uniform float _SweepRange = 30.0;

#ifdef FRAGMENT
// 1 where the surface folds or ends between this pixel and a neighbour.
float edgeTowards(vec2 offset)
{
    vec2 there = uv + offset / vec2(textureSize(sceneDepth, 0));
    if (isSkyAt(uv) || isSkyAt(there))
        return isSkyAt(uv) == isSkyAt(there) ? 0.0 : 1.0;
    vec3 point = worldPositionAt(uv, _ViewProjectInverse);
    vec3 normal = worldNormalAt(uv);
    float fold = 1.0 - dot(normal, worldNormalAt(there));
    float gap = abs(dot(worldPositionAt(there, _ViewProjectInverse) - point, normal)) / distance(point, eye.xyz);
    return max(smoothstep(0.1, 0.3, fold), smoothstep(0.005, 0.015, gap));
}

float gridAt(vec2 ground)
{
    vec2 cells = ground / _GridSpacing;
    vec2 pixel = max(fwidth(cells), 1e-4);
    vec2 away = abs(fract(cells + 0.5) - 0.5) / pixel;

    // Lines that come closer together than a few pixels would shimmer, so they fade out.
    return (1.0 - min(min(away.x, away.y), 1.0)) * (1.0 - smoothstep(0.05, 0.25, max(pixel.x, pixel.y)));
}

vec4 paint()
{
    vec4 scene = texture(_MainTex, uv);
    vec3 point = worldPositionAt(uv, _ViewProjectInverse);
    float solid = isSkyAt(uv) ? 0.0 : 1.0;

    float edge = max(edgeTowards(vec2(1.5, 0.0)), edgeTowards(vec2(0.0, 1.5)));
    float grid = gridAt(point.xz) * step(0.9, worldNormalAt(uv).y);
    float behindSweep = mod(clock.x * _SweepSpeed, _SweepRange) - distance(point.xz, eye.xz);
    float sweep = behindSweep < 0.0 ? 0.0 : exp(-behindSweep);

    float brightness = dot(scene.rgb, vec3(0.299, 0.587, 0.114));
    float glow = solid * (0.35 * brightness * brightness + 0.3 * grid + 0.45 * sweep) + edge;
    float rim = 1.0 - 1.2 * dot(uv - 0.5, uv - 0.5);
    return vec4(mix(_ShadeColor.rgb, _GlowColor.rgb, min(glow, 1.0)) * rim, scene.a);
}
#endif
