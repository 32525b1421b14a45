// A sky from one colour overhead to another at the horizon. The band is narrow, because the camera sees little above it.
#include "Sky"

uniform vec4 _Color1 = vec4(0.33, 0.66, 1.0, 1.0);
uniform vec4 _Color2 = vec4(0.82, 0.93, 1.0, 1.0);

#ifdef FRAGMENT
vec4 paint()
{
    return vec4(mix(_Color2.rgb, _Color1.rgb, smoothstep(0.0, 0.3, skyDirection().y)) + dither(), 1.0);
}
#endif
