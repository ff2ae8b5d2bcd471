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
    vec3 push = worldDirection(outlineNormal);

    // Ink pushed downward would sink into the floor, so it slides back up along the line of sight.
    vec3 toEye = directionToEye(world.xyz);
    push += toEye * max(0.2 - push.y, 0.0) * smoothstep(0.0, 0.6, toEye.y) * 1.4;

    world.xyz += push * clamp(worldWidth, widthLimits.x * depth, widthLimits.y * depth);
    gl_Position = viewProjection * world;
}
