// For image effects on a camera that keeps depth textures.
#include "Image"

#ifdef FRAGMENT
uniform sampler2D sceneDepth;        // 0 at the near plane, 1 at the far plane and in the sky
uniform sampler2D sceneDepthNormals; // rgb: world normal * 0.5 + 0.5; a: distance ahead / far distance

bool isSkyAt(vec2 at)
{
    return texture(sceneDepth, at).r >= 1.0;
}

vec3 worldPositionAt(vec2 at, mat4 inverseViewProjection)
{
    vec4 point = inverseViewProjection * vec4(vec3(at, texture(sceneDepth, at).r) * 2.0 - 1.0, 1.0);
    return point.xyz / point.w;
}

vec3 worldNormalAt(vec2 at)
{
    return normalize(texture(sceneDepthNormals, at).rgb * 2.0 - 1.0);
}
#endif
