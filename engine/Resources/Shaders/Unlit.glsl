#include "MainColor"
#include "Fog"

#ifdef FRAGMENT
vec4 paint()
{
    vec4 color = mainColor();
#ifdef FOGGED
    color.rgb = fogged(color.rgb);
#endif
    return color;
}
#endif
