// A breaking wave, painted by height above the sea: deep at its foot, glassy near the top, with foam climbing to the crest.
#include "Lighting"

uniform vec4 _DeepColor = vec4(0.05, 0.3, 0.78, 1.0);
uniform vec4 _GlassColor = vec4(0.2, 0.78, 0.98, 1.0);

#ifdef FRAGMENT
vec4 paint()
{
    float x = worldPosition.x;
    float y = worldPosition.y;
    float time = clock.x;
    float ragged = sin(x * 2.3 + time * 2.0) * 0.09 + sin(x * 5.1 - time * 3.1) * 0.05 + sin(x * 0.8 - time) * 0.1;
    float streaks = sin(x * 3.4 + sin(y * 2.6 - time * 5.0 + x) * 0.9) * sin(y * 1.5 - time * 3.0 + x * 0.7);

    vec3 color = mix(_DeepColor.rgb, _GlassColor.rgb, smoothstep(1.0, 3.4, y + ragged));
    color = mix(color, vec3(1.0), smoothstep(0.72, 0.78, streaks) * 0.3);
    color = mix(color, vec3(1.0), smoothstep(2.72, 2.76, y + ragged * 1.6) * 0.35);

    // The foam on top is full of holes, which stay on the sea as the wave runs under them.
    vec2 bent = worldPosition.xz + 0.3 * sin(worldPosition.zx * vec2(1.3, 2.1) + time);
    float holes = smoothstep(0.5, 0.58, sin(bent.x * 4.2) * sin(bent.y * 2.4) + 0.3 * sin(bent.x * 1.1 + bent.y * 0.9));
    float foam = smoothstep(3.1, 3.13, y + ragged) * (1.0 - 0.9 * holes);
    color = mix(color, vec3(1.0), foam + 1.0 - smoothstep(0.1, 0.14, y + ragged * 0.4));
    return vec4(fogged(mix(color, lit(color), 0.5)), 1.0);
}
#endif
