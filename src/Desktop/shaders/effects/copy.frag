#include "image.glsl"

void main()
{
    fragment = source(vUv);
}
