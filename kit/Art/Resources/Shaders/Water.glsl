// Cartoon water, laid out in the world: rolling bands of light and dark, a drifting net of ripples, crests and glints.
#include "MainColor"
#include "Lighting"

uniform vec4 _DeepColor = vec4(0.1, 0.5, 0.9, 1.0);

#ifdef FRAGMENT
float glint(vec2 place, float time)
{
    vec2 cell = floor(place);
    vec2 chance = fract(vec2(dot(cell, vec2(0.7549, 0.5698)), cell.x * cell.y * 0.3719 + cell.y * 0.618));
    vec2 away = abs(fract(place) - 0.2 - 0.6 * chance);
    float flash = max(1.0 - abs(fract(time * 0.22 + chance.x * 7.0 + chance.y * 3.0) - 0.5) * 12.0, 0.0);
    return clamp((flash * 0.13 - away.x - away.y - 40.0 * away.x * away.y) * 40.0, 0.0, 1.0);
}

vec4 paint()
{
    float time = clock.x;
    vec2 place = worldPosition.xz;
    vec2 bent = place + 0.9 * sin(place.yx * vec2(0.53, 0.61) + time * vec2(0.7, -0.6));
    float swell = sin(bent.y * 0.33 + bent.x * 0.12 + time * 0.9);
    float drift = sin(bent.x * 0.41 - bent.y * 0.17 - time * 0.5);
    float ripple = sin(bent.y * 1.9 + drift * 2.2 + time * 1.3) + sin(bent.x * 1.3 + swell * 1.7);

    // Detail that has become finer than a pixel would only flicker, so it fades out.
    float blur = fwidth(ripple) + 0.02;
    float detail = clamp(1.4 - length(fwidth(place)) * 2.2, 0.0, 1.0);
    float net = 1.0 - smoothstep(0.16 - blur, 0.16 + blur, abs(ripple));
    float crest = 1.0 - smoothstep(-blur, blur, abs(ripple) - 0.26 * (swell + drift - 1.15));

    vec3 color = mix(_DeepColor.rgb, mainColor().rgb, 0.6 + 0.25 * swell + 0.15 * drift);
    color = mix(color, vec3(1.0), (net * 0.11 + crest * step(1.1, swell + drift) * 0.6) * detail);
    float grazing = 1.0 - abs(toEye().y);
    color = mix(color, fogColor.rgb, grazing * grazing * grazing * 0.28);

    vec3 normal = surfaceNormal();
    color = lit(color, normal, 0.3 + 0.7 * sunShare(normal), vec3(1.0));
    return vec4(fogged(mix(color, vec3(1.0), glint(place * 0.5, time) * detail)), _Color.a);
}
#endif
