// A mesh's vertex, and where the mesh stands in the world.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 outlineNormal;
layout(location = 3) in vec4 colour;
layout(location = 4) in float glow;

uniform mat4 model;
uniform mat4 viewProjection;

// A position with w = 1, or with w = 0 the direction to an eye that is infinitely far away.
uniform vec4 eye;

vec3 directionToEye(vec3 world)
{
    return normalize(eye.xyz - world * eye.w);
}

vec3 worldDirection(vec3 local)
{
    vec3 direction = mat3(model) * local;
    return direction * inversesqrt(max(dot(direction, direction), 1e-12));
}
