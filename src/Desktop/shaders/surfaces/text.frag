// Glyphs: the texture gives coverage only.
#include "fragment.glsl"

in vec4 vColor;
in vec2 vUv;

void main()
{
    finish(vColor.rgb, vColor.a * mainTexture(vUv).a, 0.0, 0.0);
}
