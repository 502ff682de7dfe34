#include "image.glsl"

uniform vec4 offsets;

void main()
{
    fragment = blurAlong(offsets.xy);
}
