// Picture and tint are both premultiplied, so a tint with no alpha adds light.
uniform sampler2D picture;

in vec2 vUv;
in vec4 vTint;

out vec4 colour;

void main()
{
    colour = texture(picture, vUv) * vTint;
}
