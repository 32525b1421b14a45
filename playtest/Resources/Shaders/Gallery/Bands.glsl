#include "MainColor"
#include "Lighting"

#ifdef FRAGMENT
vec4 paint()
{
    float band = smoothstep(-0.2, 0.2, sin(worldPosition.y * 18.0 + worldPosition.x * 9.0));
    return vec4(fogged(lit(mix(mainColor().rgb, vec3(1.0), band))), 1.0);
}
#endif
