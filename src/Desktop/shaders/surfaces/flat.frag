// The material's colour alone.
#include "fragment.glsl"

uniform vec4 uColor;

void main()
{
    finish(uColor.rgb, uColor.a, 0.0, 0.0);
}
