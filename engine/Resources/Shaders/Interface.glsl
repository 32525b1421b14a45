// Everything on a canvas. In place of a normal each vertex has a brush (see Painter) and two numbers that tune its edge.
#define OWN_VERTEX_MAIN
#include "Mesh"
#pragma blending transparent
#pragma two_sided

uniform sampler2D _MainTex;
uniform sampler2D _Glyphs;

flat VARYING vec3 brush;

#ifdef VERTEX
void main()
{
    brush = inNormal;
    place(pointToWorld(inPosition), vec3(0.0));
}
#endif

#ifdef FRAGMENT
const float Box = 0.0;
const float Glyph = 1.0;
const float Picture = 2.0;

// How much a glyph's field changes from one texel to the next: a half over DistanceField.Margin.
const float FieldPerTexel = 0.5 / 12.0;

// The UV is in corner radii; brush.y is the width of the rim, or 0 when solid, and brush.z that of the blur.
float boxCover(float pixel)
{
    float depth = 1.0 - length(uv);
    float cover = brush.z > 0.0 ? smoothstep(0.0, brush.z, depth) : min(depth / pixel + 0.25, 1.0);
    if (brush.y > 0.0)
        cover = min(cover, (brush.y - depth) / pixel + 0.5);
    return max(cover, 0.0);
}

// The UV is in texels, so that the atlas can grow; brush.y moves the edge outwards and brush.z blurs it.
float glyphCover(float pixel)
{
    float depth = textureLod(_Glyphs, uv / vec2(textureSize(_Glyphs, 0)), 0.0).r - 0.5 + brush.y;
    return clamp(depth / max(pixel * FieldPerTexel, brush.z) + 0.5, 0.0, 1.0);
}

vec4 paint()
{
    vec2 across = dFdx(uv);
    vec2 up = dFdy(uv);
    float pixel = max(max(length(across), length(up)), 1e-6);
    if (brush.x == Box)
        return vec4(tint.rgb, tint.a * boxCover(pixel));
    if (brush.x == Glyph)
        return vec4(tint.rgb, tint.a * glyphCover(pixel));
#ifdef HAS_MainTex
    vec4 texel = texture(_MainTex, uv);
    return tint * (brush.x == Picture ? texel : vec4(1.0, 1.0, 1.0, texel.a));
#else
    return tint;
#endif
}
#endif
