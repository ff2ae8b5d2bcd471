// Lays models that were drawn on a clear sheet over the widgets. Colours are premultiplied by alpha.
#include "smooth_edges.glsl"

uniform sampler2D source;
uniform vec2 texel;
uniform float opacity;

in vec2 uv;
out vec4 result;

void main()
{
#ifdef SMOOTH_EDGES
    result = smoothEdges(source, uv, texel) * opacity;
#else
    result = texelFetch(source, ivec2(gl_FragCoord.xy), 0) * opacity;
#endif
}
