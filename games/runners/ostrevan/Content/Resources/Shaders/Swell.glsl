// An open sea: rows of swell roll towards -z, dark in the trough and glassy on the ridge, where whitecaps come and go.
#include "MainColor"
#include "Lighting"

uniform vec4 _DeepColor = vec4(0.1, 0.5, 0.9, 1.0);

#ifdef FRAGMENT
vec4 paint()
{
    float time = clock.x;
    vec2 place = worldPosition.xz;
    float rows = place.y * 0.2 + place.x * 0.035 + time * 0.4 + 0.2 * sin(place.x * 0.45 + place.y * 0.21 + time * 0.8);
    float row = floor(rows);
    float scallop = abs(sin(place.x * 1.25 + row * 2.4 + time * 1.4));
    float rise = fract(rows);
    float ridge = 0.8 - 0.11 * scallop;
    float height = rise < ridge ? rise / ridge : (1.0 - rise) / (1.0 - ridge);

    // Detail that has become finer than a pixel would only flicker, so it fades out.
    float blur = fwidth(rows) * 1.5 + 0.002;
    float detail = clamp(1.2 - blur * 6.0, 0.0, 1.0);
    float capWidth = 0.05 * (sin(place.x * 0.6 + row * 4.1 + time * 1.1) + 0.25);
    float cap = 1.0 - smoothstep(-blur, blur, abs(rise - ridge) - capWidth);
    float ripple = sin(place.y * 3.1 + 1.5 * sin(place.x * 1.7 + time) + time * 2.0) + sin(place.x * 2.3 + 1.4 * sin(place.y));
    float net = 1.0 - smoothstep(0.08, 0.2 + fwidth(ripple), abs(ripple));

    vec3 color = mix(_DeepColor.rgb * 0.88, mainColor().rgb + 0.07, mix(0.5, height * height, detail));
    color = mix(color, vec3(1.0), (cap * 0.85 + net * 0.14 * height) * detail);
    float grazing = 1.0 - abs(toEye().y);
    color = mix(color, fogColor.rgb, grazing * grazing * grazing * 0.2);

    vec3 normal = surfaceNormal();
    return vec4(fogged(lit(color, normal, 0.3 + 0.7 * sunShare(normal), vec3(1.0))), 1.0);
}
#endif
