// Light is worked out on colours as they are shown. The sun does not add to the ambient light but takes its place,
// so a sunlit surface has the colour that it was given and no setting burns it out.
#include "Fog"

#ifdef FRAGMENT
#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
#endif

vec3 surfaceNormal()
{
    return normalize(gl_FrontFacing ? worldNormal : -worldNormal);
}

vec3 toEye()
{
    return normalize(mix(eye.xyz - worldPosition, -eyeForward.xyz, eye.w));
}

// 1 in the open, less in a cast shadow.
float openness(vec3 normal)
{
#ifdef SHADOWS
    // Looking up from a little above the surface keeps it from shading itself, most of all where the sun grazes it.
    float facing = clamp(dot(normal, toSun.xyz), 0.0, 1.0);
    vec3 lift = normal * (2.2 * sqrt(1.0 - facing * facing)) + toSun.xyz * 0.8;
    vec3 point = (worldToShadow * vec4(worldPosition + lift * shadowShape.y, 1.0)).xyz * 0.5 + 0.5;
#ifdef SOFT_SHADOWS
    // Four filtered taps, placed and weighted so that they make a smooth tent over 4 x 4 texels.
    vec2 texels = point.xy / shadowShape.z + 0.5;
    vec2 within = fract(texels);
    vec2 corner = floor(texels) - 0.5;
    vec2 lowWeight = 3.0 - 2.0 * within, highWeight = 1.0 + 2.0 * within;
    vec2 low = (corner + (2.0 - within) / lowWeight - 1.0) * shadowShape.z;
    vec2 high = (corner + within / highWeight + 1.0) * shadowShape.z;
    float open = (lowWeight.x * lowWeight.y * texture(shadowMap, vec3(low, point.z))
        + highWeight.x * lowWeight.y * texture(shadowMap, vec3(high.x, low.y, point.z))
        + lowWeight.x * highWeight.y * texture(shadowMap, vec3(low.x, high.y, point.z))
        + highWeight.x * highWeight.y * texture(shadowMap, vec3(high, point.z))) / 16.0;
#else
    float open = texture(shadowMap, point);
#endif
    float fade = clamp((1.0 - dot(worldPosition - eye.xyz, eyeForward.xyz) / shadowShape.w) * 5.0, 0.0, 1.0);
    return 1.0 - (1.0 - open) * shadowShape.x * fade;
#else
    return 1.0;
#endif
}

// How much of the sun a surface gets: all of it well before it faces the sun squarely, so that level ground is fully lit.
float sunShare(vec3 normal)
{
    return smoothstep(-0.15, 0.9, dot(normal, toSun.xyz)) * 1.02 * openness(normal);
}

vec3 ambientLight(vec3 normal)
{
    return mix(ambientEquator.rgb, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));
}

vec3 pointLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
#ifdef POINT_LIGHTS
    for (int i = 0; i < int(pointCount.x); i++)
    {
        vec3 toLight = pointPlaces[i].xyz - worldPosition;
        float squared = dot(toLight, toLight) + 1e-6;
        float falloff = max(1.0 - squared * pointPlaces[i].w, 0.0);
        sum += pointColors[i].rgb * falloff * falloff * clamp(dot(normal, toLight) * inversesqrt(squared) * 0.8 + 0.2, 0.0, 1.0);
    }
#endif
    return sum;
}

// A matt surface, given its share of the sun and a tint for its shade.
vec3 lit(vec3 color, vec3 normal, float sun, vec3 shadeTint)
{
    // Shade that leans to the surface's own hue, and to red where there is no blue to reflect, stays rich.
    // Plain darkening would turn yellows and oranges muddy.
    vec3 hue = color / max(max(color.r, color.g), max(color.b, 1e-3));
    vec3 shade = ambientLight(normal) * shadeTint * (0.78 + 0.26 * hue + (1.0 - hue.b) * hue.r * hue.r * vec3(0.16, 0.03, 0.0));
    return color * (mix(shade, max(sunColor.rgb, shade), sun) + pointLight(normal));
}

vec3 lit(vec3 color)
{
    vec3 normal = surfaceNormal();
    return lit(color, normal, sunShare(normal), vec3(1.0));
}
#endif
