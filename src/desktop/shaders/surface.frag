// The one look of every surface: a soft-edged toon key, a sky fill, a highlight and a rim. Colours are not linearised,
// so that a lit surface shows the very colour it was painted.
uniform vec3 toKey;
uniform vec3 keyColour;
uniform vec3 skyColour;
uniform vec3 groundColour;
uniform vec3 rimColour;
uniform vec3 fogColour;
uniform vec3 fogRange;
uniform vec2 glossAndRim;

// How the result is packed: whether alpha counts, whether the surface hides what is behind it, and whether the
// target's alpha holds coverage instead of glow.
uniform vec3 blending;

in vec4 albedo;
in vec4 normalAndGlow;
in vec4 toEyeAndFog;
out vec4 result;

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
in vec3 shadowPoint;

float shadowTap(vec2 offset)
{
    return texture(shadowMap, vec3(shadowPoint.xy + offset * shadowTexel, shadowPoint.z));
}

float sunlight()
{
#ifdef SOFT_SHADOWS
    float lit = (shadowTap(vec2(-0.3, -0.75)) + shadowTap(vec2(0.75, -0.3)) + shadowTap(vec2(0.3, 0.75))
        + shadowTap(vec2(-0.75, 0.3))) * 0.25;
#else
    float lit = shadowTap(vec2(0.0));
#endif
    // Shadows fade out toward the edge of the map instead of ending in a line.
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(lit, clamp((max(fromCentre.x, fromCentre.y) - 0.48) * 50.0, 0.0, 1.0));
}
#else
float sunlight()
{
    return 1.0;
}
#endif

#ifdef LAMPS
// Position with one over the range squared, and colour.
uniform vec4 lampPlaces[4];
uniform vec4 lampColours[4];
uniform int lampCount;
in vec3 worldPoint;

vec3 lamplight(vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - worldPoint;
        float square = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - square * lampPlaces[i].w, 0.0);
        float turned = max(dot(facing, toLamp) * inversesqrt(square) * 0.6 + 0.4, 0.0);
        sum += lampColours[i].rgb * reach * reach * turned;
    }
    return sum;
}
#else
vec3 lamplight(vec3 facing)
{
    return vec3(0.0);
}
#endif

vec3 shade(vec3 paint)
{
    vec3 facing = normalAndGlow.xyz * inversesqrt(dot(normalAndGlow.xyz, normalAndGlow.xyz) + 1e-8);
    vec3 toEye = normalize(toEyeAndFog.xyz);

    // A quick step into the light and then a gentle rise: toon-like, yet round things stay round.
    float turned = dot(facing, toKey);
    float sun = smoothstep(0.0, 0.3, turned) * sunlight();
    vec3 fill = mix(groundColour, skyColour, facing.y * 0.5 + 0.5);
    vec3 lit = paint * (fill + keyColour * sun * (0.6 + 0.5 * turned) + lamplight(facing));

    // Shade keeps its saturation instead of going grey.
    lit *= mix(0.88 + 0.2 * paint, vec3(1.0), sun);

    float highlight = smoothstep(0.955, 0.99, dot(facing, normalize(toKey + toEye))) * sun * glossAndRim.x;
    float rim = smoothstep(0.5, 0.9, 1.0 - abs(dot(facing, toEye))) * (facing.y * 0.35 + 0.65) * glossAndRim.y;
    return lit + highlight * (0.5 + keyColour) + rim * rimColour * (0.35 + 0.65 * paint);
}

void main()
{
    float glow = normalAndGlow.w;
#ifdef LIT
    vec3 colour = mix(shade(albedo.rgb), albedo.rgb, min(glow, 1.0));
#else
    vec3 colour = albedo.rgb;
#endif

    float alpha = mix(1.0, clamp(albedo.a, 0.0, 1.0), blending.x);
    float fog = clamp(toEyeAndFog.w, 0.0, 1.0) * fogRange.z;
    colour = mix(colour, fogColour * blending.y, fog);

    // Added light always has some halo.
    float halo = max(glow, 0.5 * (1.0 - blending.y)) * (1.0 - fog);
    float stored = mix(mix(halo, 1.0, blending.x * blending.y), blending.y, blending.z);
    result = vec4(min(colour, 1.0), stored) * alpha;
}
