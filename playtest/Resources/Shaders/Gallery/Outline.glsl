#include "Depth"

#ifdef FRAGMENT
vec4 paint()
{
    vec2 pixel = 1.0 / vec2(textureSize(_MainTex, 0));
    float crease = distance(worldNormalAt(uv - pixel), worldNormalAt(uv + pixel));
    float nearness = 1.0 - smoothstep(0.98, 0.995, texture(sceneDepth, uv).r);
    vec3 color = texture(_MainTex, uv).rgb;
    return vec4(color * (1.0 - 0.6 * nearness * smoothstep(0.5, 0.9, crease)), 1.0);
}
#endif
