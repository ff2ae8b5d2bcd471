// How much of the key light reaches this pixel.
#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;

in vec3 shadowPoint;

float shadowTap(float x, float y)
{
    return texture(shadowMap, vec3(shadowPoint.xy + vec2(x, y) * shadowTexel, shadowPoint.z));
}

float sunlight()
{
#ifdef SOFT_SHADOWS
    float lit = (shadowTap(-0.3, -0.8) + shadowTap(0.8, -0.3) + shadowTap(0.3, 0.8) + shadowTap(-0.8, 0.3)) * 0.25;
#else
    float lit = shadowTap(0.0, 0.0);
#endif
    // Shadows fade out toward the edge of the map instead of ending in a line.
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(lit, min((max(fromCentre.x, fromCentre.y) - 0.48) * 50.0, 1.0));
}
#else
float sunlight()
{
    return 1.0;
}
#endif
