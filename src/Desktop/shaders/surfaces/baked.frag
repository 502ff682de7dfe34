// Scenery, whose light is in its vertex colours.
#include "fragment.glsl"

in vec4 vLight;
in vec4 vUvGlowFog;

void main()
{
    vec4 texel = mainTexture(vUvGlowFog.xy);
#ifdef CUTOUT
    if (texel.a < 0.45)
        discard;
#endif
    finish(texel.rgb * vLight.rgb, texel.a * vLight.a, vUvGlowFog.z, vUvGlowFog.w);
}
