#include "Mesh"

#ifdef FRAGMENT
// The share of a surface's own colour that reaches the eye.
float clarity()
{
    float distance = length(worldPosition - eye.xyz);
#ifdef DENSE_FOG
    float squared = distance * fogShape.w;
    return exp(-distance * fogShape.z - squared * squared);
#else
    return 1.0 - clamp((distance - fogShape.x) * fogShape.y, 0.0, 1.0);
#endif
}

vec3 fogged(vec3 color)
{
#ifdef ADDITIVE
    return color * clarity();
#else
    return mix(fogColor.rgb, color, clarity());
#endif
}
#endif
