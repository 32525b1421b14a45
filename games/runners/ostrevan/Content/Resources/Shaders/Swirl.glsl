// A whirlpool for a flat square: arms of foam that wind into a dark eye, and fade out at the rim.
#include "Fog"
#pragma blending transparent

uniform vec4 _EyeColor = vec4(0.05, 0.05, 0.25, 1.0);
uniform vec4 _RimColor = vec4(0.1, 0.36, 0.85, 1.0);

#ifdef FRAGMENT
vec4 paint()
{
    vec2 place = uv * 2.0 - 1.0;
    float radius = length(place);
    float arms = sin(3.0 * atan(place.y, place.x + 1e-5) + 9.0 * log(radius + 0.12) + clock.x * 9.0);
    float foam = smoothstep(0.0, 0.2, arms - 1.0 + 0.8 * radius) * smoothstep(0.12, 0.4, radius);
    vec3 color = mix(mix(_EyeColor.rgb, _RimColor.rgb, smoothstep(0.1, 0.8, radius)), vec3(1.0), foam);
    return vec4(fogged(color), 1.0 - smoothstep(0.75 + 0.15 * foam, 1.0, radius));
}
#endif
