#include "Image"

#ifdef FRAGMENT
vec4 paint()
{
    return texture(_MainTex, uv);
}
#endif
