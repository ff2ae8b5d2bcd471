// A nine-texel bell curve along one axis, read as five filtered taps.
uniform sampler2D source;
uniform vec2 stride;

in vec2 uv;
out vec4 result;

vec4 pairAt(float distance)
{
    return texture(source, uv + stride * distance) + texture(source, uv - stride * distance);
}

void main()
{
    result = texture(source, uv) * 0.227 + pairAt(1.385) * 0.316 + pairAt(3.231) * 0.070;
}
