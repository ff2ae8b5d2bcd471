#include "vertex.glsl"
#include "lighting.glsl"

uniform vec4 tint;

// Start, one over the length, and greatest thickness.
uniform vec3 fogRange;

uniform mat4 worldToShadow;
uniform float shadowTexelSize;

out vec4 paint;
out vec2 glowAndFog;
out vec3 sunlit;
out vec3 worldNormal;
out vec3 worldToEye;
out vec3 worldPoint;
out vec3 shadowPoint;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;

    paint = colour * tint;
    glowAndFog = vec2(glow, (gl_Position.w - fogRange.x) * fogRange.y);
    worldPoint = world.xyz;
    worldNormal = worldDirection(normal);
    worldToEye = directionToEye(world.xyz);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(world.xyz + worldNormal * shadowTexelSize * 1.8, 1.0)).xyz;

#ifdef VERTEX_LIT
    Shading shading = shade(paint.rgb, worldNormal, worldToEye);
    paint.rgb = mix(shading.shaded, paint.rgb, min(glow, 1.0));
    sunlit = shading.sunlit * max(1.0 - glow, 0.0);
#endif
}
