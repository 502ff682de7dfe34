// Scenery, whose light is in its vertex colours.
#include "fragment.glsl"

in vec4 vWorld;
in vec4 vColor;
in vec3 vUvGlow;

void main()
{
    vec4 texel = mainTexture(vUvGlow.xy);
#ifdef CUTOUT
    if (texel.a < 0.45)
        discard;
#endif
    finish(texel.rgb * bakedLight(vColor.rgb, vWorld.xyz), texel.a * vColor.a, vUvGlow.z, vWorld.w);
}
