// Beats a bee's wings, which are the vertices with an alpha below 1. They stay bright from either side.
#define OWN_VERTEX_MAIN
#include "Lighting"
#pragma two_sided

#ifdef VERTEX
void main()
{
    vec3 point = inPosition;
    float beat = sin(clock.x * 55.0 + 3.0 * (inPose[3].x + inPose[3].y));
    point.y += step(inColor.a, 0.9) * abs(point.x) * 0.5 * beat;
    place(pointToWorld(point), normalToWorld(inNormal));
}
#endif

#ifdef FRAGMENT
vec4 paint()
{
    return vec4(fogged(tint.a < 0.9 ? vec3(0.93, 0.98, 1.0) : lit(tint.rgb)), 1.0);
}
#endif
