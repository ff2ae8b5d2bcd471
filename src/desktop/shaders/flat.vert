layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint;

uniform mat4 viewProjection;

out vec2 vUv;
out vec4 vTint;

void main()
{
    vUv = uv;
    vTint = tint;
    gl_Position = viewProjection * vec4(position, 1.0);
}
