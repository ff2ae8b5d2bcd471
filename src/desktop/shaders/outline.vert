// The ink line is the inside of a slightly fatter copy of the mesh.
#include "vertex.glsl"

// The line is as wide as the world width asks, but no thinner or thicker on screen than the limits, which are world
// widths at a depth of 1.
uniform float worldWidth;
uniform vec2 widthLimits;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    float depth = (viewProjection * world).w;
    world.xyz += worldDirection(outlineNormal) * clamp(worldWidth, widthLimits.x * depth, widthLimits.y * depth);
    gl_Position = viewProjection * world;
}
