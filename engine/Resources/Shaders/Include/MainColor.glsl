// The colour and texture that most materials have, under all the names that games use for them.
#include "Mesh"
#pragma alias _Color _DiffuseColor _TintColor

uniform vec4 _Color = vec4(1.0, 1.0, 1.0, 1.0);
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);

#ifdef FRAGMENT
vec4 mainColor()
{
#ifdef HAS_MainTex
    return _Color * tint * texture(_MainTex, uv * _MainTex_ST.xy + _MainTex_ST.zw);
#else
    return _Color * tint;
#endif
}
#endif
