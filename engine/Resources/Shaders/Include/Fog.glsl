#include "Mesh"

#ifdef FRAGMENT
// The share of a surface's own colour that reaches the eye.
float clarity()
{
    float distance = length(worldPosition - eye.xyz);
    float squared = distance * fogShape.w;
    return (1.0 - clamp((distance - fogShape.x) * fogShape.y, 0.0, 1.0)) * exp(-distance * fogShape.z - squared * squared);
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
