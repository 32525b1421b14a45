// Tufts that sway in the wind. Each stays rooted in the ground: its height in the buffer lifts or lowers only its tips.
#define OWN_VERTEX_MAIN
#include "Fog"
#pragma two_sided

uniform vec4 _RootColor = vec4(0.2, 0.6, 0.3, 1.0);
uniform vec4 _TipColor = vec4(0.7, 0.9, 0.4, 1.0);

#ifdef VERTEX
in vec4 positionBuffer; // position, and size

void main()
{
    float angle = 40.0 * positionBuffer.x;
    mat2 turn = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    vec3 point = inPosition * (2.0 + 8.0 * positionBuffer.w);
    point.xz = turn * point.xz + positionBuffer.xz;
    point.y += 0.3 * positionBuffer.y * inPosition.y;
    float gust = sin(clock.x * 1.8 + point.x * 0.11 + point.z * 0.07);
    point.xz += vec2(0.5, 0.25) * gust * inPosition.y;
    place(point, vec3(0.0, 1.0, 0.0));
    tint = mix(_RootColor, _TipColor, inPosition.y * (0.85 + 0.15 * gust));
}
#endif

#ifdef FRAGMENT
vec4 paint()
{
    return vec4(fogged(tint.rgb), 1.0);
}
#endif
