#include "vertex.glsl"

uniform vec4 tint;

// A position with w = 1, or with w = 0 the direction to an eye that is infinitely far away.
uniform vec4 eye;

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
    vec3 toEye = eye.xyz - world.xyz * eye.w;
    float depth = (viewProjection * world).w;
    toEyeAndFog = vec4(toEye, (depth - fogRange.x) * fogRange.y);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(world.xyz + facing * shadowTexelSize * 1.8, 1.0)).xyz;
    worldPoint = world.xyz;
    gl_Position = viewProjection * world;
}
