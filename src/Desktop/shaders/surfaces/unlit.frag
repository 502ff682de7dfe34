// Sprites and particles: texture times colour, or with SATURATE their sum.
#include "fragment.glsl"

in vec4 vWorld;
in vec4 vColor;
in vec2 vUv;

void main()
{
    vec4 texel = mainTexture(vUv);
#ifdef SATURATE
    vec4 color = vec4(texel.rgb + vColor.rgb, texel.a * vColor.a);
#else
    vec4 color = texel * vColor;
#endif
    finish(color.rgb, color.a, 0.0, 0.0);
}
