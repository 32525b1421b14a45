// The stripes of a mown lawn, wherever the painting has been stamped and the mask allows it.
#include "MainColor"
#pragma blending transparent

uniform sampler2D _PaintMaskTex;

#ifdef FRAGMENT
vec4 paint()
{
    float stripe = smoothstep(0.22, 0.28, abs(fract((worldPosition.x + worldPosition.z) * 0.45) - 0.5));
    return vec4(_Color.rgb, _Color.a * mix(0.3, 1.0, stripe) * texture(_MainTex, uv).a * texture(_PaintMaskTex, uv).a);
}
#endif
