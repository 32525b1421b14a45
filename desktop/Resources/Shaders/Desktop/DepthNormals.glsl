// Works normals out from depth, which spares drawing the scene a second time.
#include "Depth"

#ifdef FRAGMENT
// The step to a neighbouring pixel, on whichever side stays on the same surface.
vec3 slope(vec3 here, vec2 offset)
{
    vec3 ahead = worldPositionAt(uv + offset, clipToWorld) - here;
    vec3 behind = here - worldPositionAt(uv - offset, clipToWorld);
    bool isAheadCloser = dot(ahead, ahead) < dot(behind, behind);
    return any(lessThan(uv - offset, vec2(0.0))) || (isAheadCloser && all(lessThan(uv + offset, vec2(1.0)))) ? ahead : behind;
}

vec4 paint()
{
    vec2 pixel = 1.0 / vec2(textureSize(sceneDepth, 0));
    vec3 here = worldPositionAt(uv, clipToWorld);
    vec3 normal = normalize(cross(slope(here, vec2(0.0, pixel.y)), slope(here, vec2(pixel.x, 0.0))));
    return vec4(normal * 0.5 + 0.5, dot(here - eye.xyz, eyeForward.xyz) / eyeForward.w);
}
#endif
