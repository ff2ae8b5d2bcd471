// Softens stair steps by blurring along the edge that a pixel's four corners reveal.
vec4 smoothEdges(sampler2D source, vec2 uv, vec2 texel)
{
    const vec3 LUMA = vec3(0.299, 0.587, 0.114);
    const float LONGEST_REACH = 2.0;

    vec4 a = texture(source, uv + vec2(-0.5, -0.5) * texel);
    vec4 b = texture(source, uv + vec2(0.5, -0.5) * texel);
    vec4 c = texture(source, uv + vec2(-0.5, 0.5) * texel);
    vec4 d = texture(source, uv + vec2(0.5, 0.5) * texel);
    float rising = dot((d - a).rgb, LUMA) + d.a - a.a;
    float falling = dot((c - b).rgb, LUMA) + c.a - b.a;

    vec2 along = vec2(-(rising + falling), rising - falling);
    along /= min(abs(along.x), abs(along.y)) * 2.0 + 0.06;
    along = clamp(along, -LONGEST_REACH, LONGEST_REACH) * texel * 0.6;
    return (texture(source, uv + along) + texture(source, uv - along)) * 0.5;
}
