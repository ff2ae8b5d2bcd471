// Turns the drawn scene into the picture under the widgets.
#include "smooth_edges.glsl"

uniform sampler2D source;
uniform sampler2D glow;
uniform vec2 texel;

in vec2 uv;
out vec4 result;

const float GLOW_STRENGTH = 0.85;
const vec3 CORNER_TINT = vec3(0.74, 0.72, 0.86);

void main()
{
#ifdef SMOOTH_EDGES
    vec3 colour = smoothEdges(source, uv, texel).rgb;
#else
    vec3 colour = texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
#endif

#ifdef EFFECTS
    vec3 halo = texture(glow, uv).rgb * GLOW_STRENGTH;
    colour += halo * (1.0 - colour * 0.7);

    vec2 fromCentre = uv - 0.5;
    colour *= mix(vec3(1.0), CORNER_TINT, smoothstep(0.12, 0.55, dot(fromCentre, fromCentre)));
#endif

    result = vec4(colour, 1.0);
}
