// What holds for a whole pass. The layout is that of the desktop's FrameUniforms.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 clipToWorld;
    mat4 worldToShadow;
    vec4 eye;          // xyz: position; w: 1 for an orthographic view
    vec4 eyeForward;   // xyz: direction; w: distance of the far plane
    vec4 toSun;        // xyz: direction
    vec4 sunColor;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 fogColor;
    vec4 fogShape;     // start, 1 / length, density, density when squared; zero where unused
    vec4 shadowShape;  // strength, texel in the world, texel in the map, distance
    vec4 clock;        // game seconds, real seconds
    vec4 pointPlaces[8]; // xyz: position; w: 1 / range squared
    vec4 pointColors[8];
    vec4 pointCount;
};
