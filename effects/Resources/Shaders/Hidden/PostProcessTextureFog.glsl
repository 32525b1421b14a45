#include "Depth"

uniform mat4 _ViewProjectInverse;
uniform sampler2D _FogTex;
uniform vec4 _FogStartColor = vec4(1.0, 1.0, 1.0, 1.0);
uniform vec4 _FogEndColor = vec4(1.0, 1.0, 1.0, 1.0);
uniform float _FogStartDistance = 100.0;
uniform float _FogEndDistance = 300.0;
uniform float _FogLerpFactor = 1.0;
uniform float _FogSampleDistance = 300.0;
uniform float _FogSampleDistanceFactor = 1.0;

#ifdef FRAGMENT
vec4 paint()
{
    vec4 scene = texture(_MainTex, uv);
    vec3 point = worldPositionAt(uv, _ViewProjectInverse);
    float depth = max(_FogEndDistance - _FogStartDistance, 0.001);
    float reach = clamp((distance(point, eye.xyz) - _FogStartDistance) / depth, 0.0, 1.0);

    // The wisps close up towards the end distance, so that the far ground and the sky meet in one colour.
    float wisp = textureLod(_FogTex, point.xz * _FogSampleDistanceFactor / max(_FogSampleDistance, 0.001), 0.0).r;
    float thickness = reach * mix(wisp, 1.0, reach * reach);

    vec4 fog = mix(_FogStartColor, _FogEndColor, reach);
    return vec4(mix(scene.rgb, fog.rgb, clamp(thickness * fog.a * _FogLerpFactor, 0.0, 1.0)), scene.a);
}
#endif
