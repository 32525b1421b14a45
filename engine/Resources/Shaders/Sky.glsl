// Top, horizon and bottom. The higher an exponent, the thinner the band of horizon colour on that side.
#include "Sky"

uniform vec4 _SkyColor1 = vec4(0.33, 0.66, 1.0, 1.0);
uniform vec4 _SkyColor2 = vec4(0.82, 0.93, 1.0, 1.0);
uniform vec4 _SkyColor3 = vec4(0.82, 0.93, 1.0, 1.0);
uniform float _SkyExponent1 = 4.0;
uniform float _SkyExponent2 = 4.0;
uniform float _SkyIntensity = 1.0;

#ifdef FRAGMENT
vec4 paint()
{
    float height = skyDirection().y;
    float horizon = pow(max(1.0 - abs(height), 1e-4), height > 0.0 ? _SkyExponent1 : _SkyExponent2);
    vec3 color = mix(height > 0.0 ? _SkyColor1.rgb : _SkyColor3.rgb, _SkyColor2.rgb, horizon);
    return vec4(color * _SkyIntensity + dither(), 1.0);
}
#endif
