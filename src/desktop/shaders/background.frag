uniform vec3 top;
uniform vec3 bottom;

in vec2 uv;
out vec4 result;

void main()
{
    // Half a step of noise hides the bands of a slow gradient.
    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    result = vec4(mix(bottom, top, uv.y) + dither, 0.0);
}
