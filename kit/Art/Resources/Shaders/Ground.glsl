// Level ground with soft patches, laid out in the world, so that the mesh can follow the camera unnoticed.
#include "MainColor"
#include "Lighting"

uniform vec4 _PatchColor = vec4(0.9, 0.9, 0.9, 1.0);

#ifdef FRAGMENT
vec4 paint()
{
    vec2 place = worldPosition.xz * 0.21;
    vec2 bent = sin(place + 1.1 * sin(place.yx * vec2(0.73, 1.37) + vec2(1.0, 2.5)));
    float height = bent.x + bent.y;
    float edge = fwidth(height) + 0.015;
    float patches = smoothstep(-edge, edge, height + 0.45) + smoothstep(-edge, edge, height - 0.85);
    vec3 color = mix(_PatchColor.rgb, mainColor().rgb, 0.25 + patches * 0.55);
    vec3 up = vec3(0.0, 1.0, 0.0);
    return vec4(fogged(lit(color, up, sunShare(up), vec3(1.0))), 1.0);
}
#endif
