// Both stages of a shader for meshes. The shader supplies `vec4 paint()` inside `#ifdef FRAGMENT`.
// To move vertices, define OWN_VERTEX_MAIN before the include and write a main that ends in `place`.
#include "Frame"

uniform float _Cutoff = 0.5;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inTangent;
layout(location = 5) in vec4 inTint;
layout(location = 6) in mat4x3 inPose;
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 worldPosition;
VARYING vec3 worldNormal;
VARYING vec2 uv;
VARYING vec4 tint; // the vertex's colour times the instance's

#ifdef VERTEX
vec3 pointToWorld(vec3 point)
{
    return inPose * vec4(point, 1.0);
}

vec3 normalToWorld(vec3 normal)
{
    vec3 scaleSquared = vec3(dot(inPose[0], inPose[0]), dot(inPose[1], inPose[1]), dot(inPose[2], inPose[2]));
    return normalize(mat3(inPose) * (normal / max(scaleSquared, 1e-12)) + 1e-12);
}

// Takes the vertex's position and normal in the world.
void place(vec3 position, vec3 normal)
{
    worldPosition = position;
    worldNormal = normal;
    uv = inUv;
    tint = inColor * inTint;
    gl_Position = worldToClip * vec4(position, 1.0);
}

#ifndef OWN_VERTEX_MAIN
void main()
{
    place(pointToWorld(inPosition), normalToWorld(inNormal));
}
#endif
#endif

#ifdef FRAGMENT
out vec4 outColor;

vec4 paint();

void main()
{
#if !defined(SHADOW_PASS) || defined(_ALPHATEST_ON)
    outColor = paint();
#endif
#ifdef _ALPHATEST_ON
    if (outColor.a < _Cutoff)
        discard;
#endif
#ifdef _ALPHAPREMULTIPLY_ON
    outColor.rgb *= outColor.a;
#endif
}
#endif
