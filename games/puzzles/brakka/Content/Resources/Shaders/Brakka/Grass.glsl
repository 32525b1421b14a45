// Plants that sway in the wind and are lit like the level ground they stand on. A vertex's alpha says how much of the
// particle's colour it takes, so that a flower's petals vary while its leaves stay green.
#define OWN_VERTEX_MAIN
#include "Lighting"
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
    vec3 up = vec3(0.0, 1.0, 0.0);
    return vec4(lit(tint.rgb, up, sunShare(up), vec3(1.0)), 1.0);
}
#endif
