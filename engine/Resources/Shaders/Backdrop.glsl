// A sky of two colours from the bottom of the screen to the top, wherever the camera looks.
#include "Sky"

uniform vec4 _Color1 = vec4(0.82, 0.93, 1.0, 1.0);
uniform vec4 _Color2 = vec4(0.33, 0.66, 1.0, 1.0);

#ifdef FRAGMENT
vec4 paint()
{
    return vec4(mix(_Color1.rgb, _Color2.rgb, uv.y) + dither(), 1.0);
}
#endif
