#include "Image"

#ifdef FRAGMENT
// The direction in which this pixel looks. An orthographic view fans out a little too, or its sky would be one flat colour.
vec3 skyDirection()
{
    vec4 near = clipToWorld * vec4(uv * 2.0 - 1.0, -1.0, 1.0);
    vec4 far = clipToWorld * vec4(uv * 2.0 - 1.0, 0.99, 1.0);
    return normalize(normalize(far.xyz / far.w - near.xyz / near.w) + vec3(0.0, (uv.y - 0.5) * eye.w, 0.0));
}

// Noise of less than one level, which hides the bands of a slow gradient.
float dither()
{
    return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
}
#endif
