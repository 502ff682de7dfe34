// Ground: four tiling layers mixed by a splat map, under a light map in which mid-grey is full light.
#include "fragment.glsl"

uniform sampler2D _Splat;
uniform sampler2D _LightMap;
uniform sampler2D _Layer0;
uniform sampler2D _Layer1;
uniform sampler2D _Layer2;
uniform sampler2D _Layer3;
uniform vec4 _TileSizes = vec4(4.0); // Metres, one for each layer.

in vec4 vWorld;
in vec4 vColor;
in vec2 vUv;

void main()
{
    vec4 weights = texture(_Splat, vUv);
    vec4 tiling = 1.0 / _TileSizes;
    mat4x3 layers = mat4x3(
        texture(_Layer0, vWorld.xz * tiling.x).rgb,
        texture(_Layer1, vWorld.xz * tiling.y).rgb,
        texture(_Layer2, vWorld.xz * tiling.z).rgb,
        texture(_Layer3, vWorld.xz * tiling.w).rgb);

    // Where layers meet, the brighter texel wins, so stones stand out of the grass in place of fading into it.
    weights *= vec3(0.33) * layers + 0.25;
    weights *= weights;
    weights *= weights;
    vec3 ground = layers * weights / max(dot(weights, vec4(1.0)), 1e-8);

    vec3 light = texture(_LightMap, vUv).rgb * 2.0 * vColor.rgb;
    finish(ground * bakedLight(light, vWorld.xyz), 1.0, 0.0, vWorld.w);
}
