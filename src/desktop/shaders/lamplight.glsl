// What the lamps in view add to this pixel.
#ifdef LAMPS
// A place is a position, with one over the range squared.
uniform vec4 lampPlaces[4];
uniform vec4 lampColours[4];
uniform int lampCount;

in vec3 worldPoint;

vec3 lamplight(vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - worldPoint;
        float square = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - square * lampPlaces[i].w, 0.0);
        float turned = max(dot(facing, toLamp) * inversesqrt(square) * 0.6 + 0.4, 0.0);
        sum += lampColours[i].rgb * reach * reach * turned;
    }
    return sum;
}
#else
vec3 lamplight(vec3 facing)
{
    return vec3(0.0);
}
#endif
