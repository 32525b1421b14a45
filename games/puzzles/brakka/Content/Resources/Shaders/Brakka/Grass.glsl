// Plants that sway in the wind. A vertex's alpha says how much of the particle's colour it takes, so that a flower's petals
// vary while its leaves stay green. They cover each other many times over, so their shade is painted on and not worked out.
#define OWN_VERTEX_MAIN
#include "Mesh"
#pragma two_sided

#ifdef VERTEX
void main()
{
    vec3 point = pointToWorld(inPosition);
    float gust = sin(clock.x * 2.2 + point.x * 0.7 + point.z * 0.45);
    point.xz += vec2(0.13, 0.05) * gust * point.y;
    place(point, vec3(0.0, 1.0, 0.0));
    tint = vec4(inColor.rgb * mix(vec3(1.0), inTint.rgb, inColor.a) * (1.0 + 0.06 * gust * point.y), 1.0);
}
#endif

#ifdef FRAGMENT
vec4 paint()
{
    return tint;
}
#endif
