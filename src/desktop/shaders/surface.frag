#include "lighting.glsl"
#include "sunlight.glsl"
#include "lamplight.glsl"

uniform vec3 fogColour;
uniform vec3 fogRange;

// 1 where the target's alpha holds how much is covered, 0 where it holds how much glows.
uniform float storesCoverage;

in vec4 paint;
in vec2 glowAndFog;
out vec4 result;

#if defined(PIXEL_LIT)
in vec3 worldNormal;
in vec3 worldToEye;

vec3 surfaceColour()
{
    vec3 facing = worldNormal * inversesqrt(dot(worldNormal, worldNormal) + 1e-8);
    vec3 toEye = normalize(worldToEye);
    Shading shading = shade(paint.rgb, facing, toEye);
    vec3 lit = shading.shaded + (shading.sunlit + highlight(facing, toEye)) * sunlight() + paint.rgb * lamplight(facing);
    return mix(lit, paint.rgb, min(glowAndFog.x, 1.0));
}
#elif defined(VERTEX_LIT)
in vec3 sunlit;

vec3 surfaceColour()
{
    return paint.rgb + sunlit * sunlight();
}
#else
vec3 surfaceColour()
{
    return paint.rgb;
}
#endif

#ifdef SEE_THROUGH
// 1 for added light, 0 for a veil.
uniform float adds;

// Added light also hides some of what is behind it, or every colour would wash out to white on a bright floor.
const float LIGHT_COVER = 0.7;

// The colour is premultiplied, and alpha is how much of the background it hides.
void main()
{
    float fog = clamp(glowAndFog.y, 0.0, 1.0) * fogRange.z;
    vec3 colour = min(mix(surfaceColour(), fogColour * (1.0 - adds), fog), 1.0);
    float cover = mix(1.0, LIGHT_COVER * max(colour.r, max(colour.g, colour.b)), adds);
    result = vec4(colour, cover) * clamp(paint.a, 0.0, 1.0);
}
#else
void main()
{
    float fog = clamp(glowAndFog.y, 0.0, 1.0) * fogRange.z;
    result = vec4(mix(surfaceColour(), fogColour, fog), max(glowAndFog.x * (1.0 - fog), storesCoverage));
}
#endif
