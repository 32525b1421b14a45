#include "Depth"

uniform mat4 _ViewProjectInverse;
uniform vec4 _WaterColor = vec4(0.5, 0.8, 0.95, 1.0);
uniform vec4 _LightColor = vec4(0.75, 1.0, 0.95, 0.5);
uniform float _CellSize = 1.1;
uniform float _Speed = 0.9;
uniform float _FadeDistance = 45.0;

#ifdef FRAGMENT
vec2 phasesOf(vec2 cell)
{
    return 6.2832 * fract(sin(vec2(dot(cell, vec2(41.3, 17.7)), dot(cell, vec2(23.9, 59.1)))) * 2371.53);
}

// Each cell of a grid has a wandering centre. Light gathers where the nearest two centres are equally far away, which makes a
// net; bending the ground first rounds its meshes.
float netAt(vec2 ground, float time)
{
    ground += 0.16 * sin(ground.yx * 2.7 + time);
    float nearest = 2.0;
    float second = 2.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = floor(ground) + vec2(i % 3 - 1, i / 3 - 1);
        float away = distance(ground, cell + 0.5 + 0.35 * sin(time + phasesOf(cell)));
        second = min(second, max(nearest, away));
        nearest = min(nearest, away);
    }
    return exp(-9.0 * (second - nearest)) * smoothstep(0.1, 0.7, nearest);
}

vec4 paint()
{
    vec4 scene = texture(_MainTex, uv);
    vec3 color = scene.rgb * _WaterColor.rgb;
    if (isSkyAt(uv))
        return vec4(color, scene.a);

    vec3 point = worldPositionAt(uv, _ViewProjectInverse);
    float facingUp = smoothstep(-0.2, 0.8, worldNormalAt(uv).y);
    float fade = 1.0 - smoothstep(0.0, _FadeDistance, distance(point, eye.xyz));
    float net = netAt((point.xz + 0.3 * point.y) / _CellSize, clock.x * _Speed);
    return vec4(color + _LightColor.rgb * _LightColor.a * net * facingUp * fade, scene.a);
}
#endif
