// Copies a picture with one brush stamp on it. The brush's alpha is its shape; without a brush it is a soft disc.
#include "Image"

uniform sampler2D _Brush;
uniform float _HasBrush = 0.0;

// The stamp's size in UV units is the first two times the third.
uniform float _BrushScaleX = 0.2;
uniform float _BrushScaleY = 0.2;
uniform float _BrushScale = 1.0;

// The stamp's centre, then whether it wraps round in U and in V.
uniform vec4 _PaintUV = vec4(0.0, 0.0, 0.0, 0.0);

// Whether the stamp is drawn out over the whole of U and of V.
uniform float _RepeatX = 0.0;
uniform float _RepeatY = 0.0;

uniform vec4 _PaintColor = vec4(1.0, 0.0, 0.0, 1.0);

#ifdef FRAGMENT
float coverage()
{
    vec2 offset = uv - _PaintUV.xy;
    offset -= round(offset) * _PaintUV.zw;
    offset *= 1.0 - vec2(_RepeatX, _RepeatY);
    vec2 inBrush = offset / max(vec2(_BrushScaleX, _BrushScaleY) * _BrushScale, 1e-6);
    if (max(abs(inBrush.x), abs(inBrush.y)) > 0.5)
        return 0.0;
    if (_HasBrush > 0.5)
        return textureLod(_Brush, inBrush + 0.5, 0.0).a;
    return 1.0 - smoothstep(0.44, 0.5, length(inBrush));
}

vec4 paint()
{
    vec4 under = texture(_MainTex, uv);
    float amount = coverage() * _PaintColor.a;
    float alpha = mix(under.a, 1.0, amount);
    return alpha > 0.0 ? vec4(mix(under.rgb, _PaintColor.rgb, amount / alpha), alpha) : under;
}
#endif
