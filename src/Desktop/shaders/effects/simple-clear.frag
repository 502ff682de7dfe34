#include "image.glsl"

void main()
{
    fragment = vec4(0.0);
}
