// The one look of every surface: a soft-edged toon key, a sky fill, a rim and a highlight. Colours are not linearised,
// so that a lit surface shows the very colour it was painted.
uniform vec3 toKey;
uniform vec3 keyColour;
uniform vec3 skyColour;
uniform vec3 groundColour;
uniform vec3 rimColour;
uniform vec2 glossAndRim;

// A surface's colour in shadow, and what the key light adds to that where it is not blocked.
struct Shading
{
    vec3 shaded;
    vec3 sunlit;
};

// A quick step into the light: toon-like, but not a hard line.
float keyShare(vec3 facing)
{
    return smoothstep(0.0, 0.3, dot(facing, toKey));
}

Shading shade(vec3 paint, vec3 facing, vec3 toEye)
{
    vec3 fill = paint * mix(groundColour, skyColour, facing.y * 0.5 + 0.5);
    vec3 key = paint * keyColour * (0.6 + 0.5 * dot(facing, toKey));
    float rim = smoothstep(0.5, 0.9, 1.0 - abs(dot(facing, toEye))) * (facing.y * 0.35 + 0.65) * glossAndRim.y;

    // Shade gains saturation instead of going grey.
    vec3 deepened = fill * (0.88 + 0.2 * paint);
    return Shading(deepened + rim * rimColour * (0.35 + 0.65 * paint), (fill + key - deepened) * keyShare(facing));
}

vec3 highlight(vec3 facing, vec3 toEye)
{
    float spot = smoothstep(0.955, 0.99, dot(facing, normalize(toKey + toEye)));
    return spot * keyShare(facing) * glossAndRim.x * (0.5 + keyColour);
}
