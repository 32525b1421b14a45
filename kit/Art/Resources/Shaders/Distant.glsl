// Hills and clouds beyond the fog. They keep a share of their colour, less with a low alpha, and their feet melt away.
#include "MainColor"
#include "Lighting"

uniform float _Clarity = 0.5;
uniform float _Shading = 1.0;
uniform vec2 _Mist = vec2(0.0, 0.1); // the height of the ground, and 1 / the depth of the mist on it

#ifdef FRAGMENT
vec4 paint()
{
    vec3 normal = surfaceNormal();
    vec3 color = mainColor().rgb;
    color = mix(color, lit(color, normal, smoothstep(-0.15, 0.9, dot(normal, toSun.xyz)), vec3(1.0)), _Shading);
    float mist = 1.0 - clamp((worldPosition.y - _Mist.x) * _Mist.y, 0.0, 1.0);
    return vec4(mix(fogColor.rgb, color, _Clarity * tint.a * (1.0 - mist * mist)), 1.0);
}
#endif
