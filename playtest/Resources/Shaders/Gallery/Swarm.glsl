#define OWN_VERTEX_MAIN
#include "MainColor"
#include "Lighting"

uniform vec4 _Center = vec4(0.0, 0.0, 0.0, 0.0);

#ifdef VERTEX
in vec4 places; // xyz: offset from the centre; w: size

void main()
{
    place(_Center.xyz + places.xyz + inPosition * places.w, inNormal);
}
#endif

#ifdef FRAGMENT
vec4 paint()
{
    return vec4(fogged(lit(mainColor().rgb)), 1.0);
}
#endif
