// Both stages of a shader that covers a whole picture: an image effect, a copy between textures or a sky.
// The shader supplies `vec4 paint()` inside `#ifdef FRAGMENT`; the source of a copy is _MainTex.
#include "Frame"

uniform sampler2D _MainTex;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 2) in vec2 inUv;
out vec2 uv;

void main()
{
    uv = inUv;
    gl_Position = vec4(inPosition.xy, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 uv;
out vec4 outColor;

vec4 paint();

void main()
{
    outColor = paint();
}
#endif
