// The wall that the play area hangs on. Lengths are shares of the play area's height.
uniform sampler2D print;
uniform vec4 area; // left, bottom, width and height, in pixels
uniform vec3 light;
uniform vec3 dark;
uniform vec3 frame;
uniform vec3 ink;

out vec4 result;

const vec2 SPACING = vec2(0.24, 0.15);
const float PRINT_SIDE = 0.085;
const float PRINT_TILT = 0.24;
const float LINE = 0.004;
const float DIMMING = 0.8; // keeps the wall darker than the menus, which have the same colours

// Hoods in staggered rows, which lean left and right by turns.
float hoods(vec2 point)
{
    float row = round(point.y / SPACING.y);
    float odd = mod(row, 2.0);
    vec2 local = vec2(fract(point.x / SPACING.x + odd * 0.5) - 0.5, point.y / SPACING.y - row) * SPACING;
    float tilt = mix(PRINT_TILT, -PRINT_TILT, odd);
    local = mat2(cos(tilt), -sin(tilt), sin(tilt), cos(tilt)) * local;
    return textureLod(print, vec2(local.x, -local.y) / PRINT_SIDE + 0.5, 0.0).a;
}

// One within so far of the play area, with an edge a pixel wide.
float within(float reach, float away)
{
    return clamp((reach - away) * area.w + 0.5, 0.0, 1.0);
}

void main()
{
    vec2 point = (gl_FragCoord.xy - area.xy - area.zw * 0.5) / area.w;
    float away = length(max(abs(point) - area.zw * 0.5 / area.w, 0.0));

    float glow = 1.0 - smoothstep(0.25, 1.25, length(point - vec2(0.0, 0.2)));
    vec3 colour = mix(dark, light, glow) * DIMMING;
    colour = mix(colour, frame, hoods(point) * mix(0.08, 0.22, glow));
    colour *= 1.0 - 0.55 * exp(-away / 0.035);
    colour = mix(colour, mix(light, frame, glow), within(2.0 * LINE, away));
    colour = mix(colour, ink, within(LINE, away));

    // Half a step of noise hides the bands of a slow gradient.
    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    result = vec4(colour + dither, 1.0);
}
