#include "MainColor"
#include "Lighting"
#pragma keyword _EMISSION
#pragma alias _EmissionColor _EmissiveColor
#pragma alias _RimColor _rimColor

uniform vec4 _EmissionColor = vec4(0.0, 0.0, 0.0, 1.0);
uniform sampler2D _EmissiveTex;
uniform vec4 _EmissiveTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform float _Glossiness = 0.25;
uniform float _Metallic = 0.0;
uniform vec4 _SpecularColor = vec4(1.0, 1.0, 1.0, 1.0);
uniform vec4 _RimColor = vec4(0.0, 0.0, 0.0, 1.0);
uniform float _rimFactor = 1.0;
uniform vec4 _OutOfShadowColor = vec4(1.0, 1.0, 1.0, 1.0); // tints the side that the sun does not reach

#ifdef FRAGMENT
vec4 paint()
{
    vec4 surface = mainColor();
    vec3 normal = surfaceNormal();
    vec3 view = toEye();
    float sun = sunShare(normal);
    vec3 color = lit(surface.rgb, normal, sun, _OutOfShadowColor.rgb);

    // A rational curve in place of a power: much the same highlight, at a fraction of the cost.
    float aligned = max(dot(normal, normalize(view + toSun.xyz)), 0.0);
    float highlight = aligned / mix(6.0 + 60.0 * _Glossiness * _Glossiness, 1.0, aligned);

    // On a flat face the highlight would cover everything and wash its colour out, so only a very glossy one gets much of it.
    float roundness = min(dot(fwidth(normal), vec3(200.0)), 1.0);
    float shine = highlight * highlight * _Glossiness * 0.8 * mix(max(_Glossiness - 0.4, 0.0), 1.0, roundness);
    color += shine * sun * sunColor.rgb * mix(_SpecularColor.rgb, surface.rgb * 1.5, _Metallic);

    float edge = 1.0 - clamp(dot(normal, view), 0.0, 1.0);
    color *= 1.0 + _Metallic * 0.15 * clamp(reflect(-view, normal).y * 3.0, -0.7, 1.0);
    color += _RimColor.rgb * _rimFactor * edge * edge;

#if defined(_EMISSION) && defined(HAS_EmissiveTex)
    color += _EmissionColor.rgb * texture(_EmissiveTex, uv * _EmissiveTex_ST.xy + _EmissiveTex_ST.zw).rgb;
#elif defined(_EMISSION)
    color += _EmissionColor.rgb;
#endif
    return vec4(fogged(color), surface.a);
}
#endif
