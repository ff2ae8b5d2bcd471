#include "vertex.glsl"

uniform vec4 tint;

// Start, one over the length, and greatest thickness.
uniform vec3 fogRange;

uniform mat4 worldToShadow;
uniform float shadowTexelSize;

out vec4 albedo;
out vec4 normalAndGlow;
out vec4 toEyeAndFog;
out vec3 shadowPoint;
out vec3 worldPoint;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    vec3 facing = worldDirection(normal);

    albedo = colour * tint;
    normalAndGlow = vec4(facing, glow);
    float depth = (viewProjection * world).w;
    toEyeAndFog = vec4(directionToEye(world.xyz), (depth - fogRange.x) * fogRange.y);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(world.xyz + facing * shadowTexelSize * 1.8, 1.0)).xyz;
    worldPoint = world.xyz;
    gl_Position = viewProjection * world;
}
