// A heaving wave. U is units across it; V runs up its back, is 1 at the lip and goes on down the hollow.
#define OWN_VERTEX_MAIN
#include "Lighting"

uniform vec4 _DeepColor = vec4(0.03, 0.2, 0.62, 1.0);
uniform vec4 _GlassColor = vec4(0.1, 0.85, 0.9, 1.0);

#ifdef VERTEX
void main()
{
    float x = inUv.x;
    float heave = sin(x * 1.5 + clock.x * 2.6) * 0.06 + sin(x * 2.9 - clock.x * 3.4) * 0.03;
    float reach = sin(x * 3.7 + clock.x * 2.2) * 0.22 * max(1.0 - abs(inUv.y - 0.9) * 3.0, 0.0);
    place(pointToWorld(inPosition + vec3(0.0, inPosition.y * heave, reach)), normalToWorld(inNormal));
}
#endif

#ifdef FRAGMENT
vec4 paint()
{
    float x = uv.x;
    float time = clock.x;
    float ragged = abs(sin(x * 4.3 + time * 1.7)) * 0.05 + abs(sin(x * 9.1 - time * 2.3)) * 0.025 + sin(x * 1.3 - time) * 0.02;
    float rise = min(uv.y, 1.45 - 0.75 * uv.y) - ragged;

    // Ribs of lighter water and a lace of foam stream up towards the crest.
    vec2 flow = vec2(x * 5.0, uv.y * 22.0 - time * 5.0);
    float ribs = sin(x * 7.0 + sin(flow.y * 0.35 + x) * 1.2);
    float lace = abs(sin(flow.x + 1.3 * sin(flow.y * 0.8)) + sin(flow.y + 1.1 * sin(flow.x * 0.7)));
    float thread = 0.55 * smoothstep(0.3, 0.62, rise);

    vec3 color = mix(_DeepColor.rgb, _GlassColor.rgb, smoothstep(0.18, 0.62, rise + 0.035 * smoothstep(-0.1, 0.1, ribs)));
    color = mix(color, vec3(1.0), 0.6 * (1.0 - smoothstep(thread - 0.18, thread - 0.1, lace)));
    color = mix(color, vec3(1.0), smoothstep(0.6, 0.61, rise));
    color = mix(color, vec3(1.0), 1.0 - smoothstep(0.1, 0.14, worldPosition.y - ragged * 2.0));
    return vec4(fogged(mix(color, lit(color), 0.6)), 1.0);
}
#endif
