#include "Image"

uniform float _Saturation = 1.0;

#ifdef FRAGMENT
vec4 paint()
{
    vec4 scene = texture(_MainTex, uv);
    float grey = dot(scene.rgb, vec3(0.299, 0.587, 0.114));
    return vec4(mix(vec3(grey), scene.rgb, _Saturation), scene.a);
}
#endif
