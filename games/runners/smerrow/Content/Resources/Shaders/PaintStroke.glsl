// A ribbon of paint, streaked by the bristles. It shows its vertex colour alone: a trail's material is given the same colour, and
// the product of the two would be too dark.
#pragma blending transparent
#pragma two_sided
#include "Mesh"
#include "Fog"

#ifdef FRAGMENT
vec4 paint()
{
    float streaks = 0.5 + 0.25 * sin(uv.y * 19.0) + 0.25 * sin(uv.y * 7.0 + worldPosition.z * 0.6);
    return vec4(fogged(mix(tint.rgb, vec3(1.0), 0.2 * streaks)), tint.a);
}
#endif
