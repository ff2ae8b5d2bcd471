#include "vertex.glsl"

void main()
{
    gl_Position = viewProjection * (model * vec4(position, 1.0));
}
