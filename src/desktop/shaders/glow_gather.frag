// Shrinks the scene to a quarter, keeping what glows. The scene's alpha says how much a pixel does.
uniform sampler2D source;
uniform vec2 texel;

in vec2 uv;
out vec4 result;

vec3 glowAt(vec2 offset)
{
    vec4 scene = texture(source, uv + offset * texel);
    return scene.rgb * scene.a;
}

void main()
{
    result = vec4((glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) * 0.25, 1.0);
}
