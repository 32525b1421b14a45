// Squares or stripes in two colours, laid out on the world's ground plan, so that they suit a mesh of any size.
#include "MainColor"
#include "Lighting"

uniform vec4 _OtherColor = vec4(0.9, 0.9, 0.9, 1.0);
uniform vec2 _CellsPerUnit = vec2(1.0, 1.0);

#ifdef FRAGMENT
vec4 paint()
{
    // Looking just under the surface keeps a wall that stands on a border from flickering between the two colours.
    vec2 cells = (worldPosition.xz - worldNormal.xz * 0.01) * _CellsPerUnit;
    vec2 wave = abs(fract(cells * 0.5 + 0.25) - 0.5) * 2.0 - 0.5;
    vec2 side = clamp(wave / (fwidth(cells) * 0.7 + 1e-5), -1.0, 1.0);
    side = mix(side, vec2(1.0), step(_CellsPerUnit, vec2(0.0)));
    vec3 color = mix(mainColor().rgb, _OtherColor.rgb * tint.rgb, 0.5 + 0.5 * side.x * side.y);
    return vec4(fogged(lit(color)), 1.0);
}
#endif
