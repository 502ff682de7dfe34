// Ground: up to four tiling layers, weighted by the vertex colour, under a light map in which mid-grey is full light.
#include "fragment.glsl"

uniform sampler2D _LightMap;
uniform sampler2D _Layer0;
uniform sampler2D _Layer1;
uniform sampler2D _Layer2;
uniform sampler2D _Layer3;
uniform vec4 _TileSizes = vec4(4.0); // Metres, one for each layer.

in vec4 vPlaceUv;
in vec4 vWeights;
in vec4 vPointsFog;

const float RELIEF = 0.75;
const float BLEND = 0.09;
const vec4 ABSENT = vec4(0.0);

vec3 ground(vec2 place)
{
    vec4 tiling = 1.0 / _TileSizes;
    mat4 layers = mat4(
        texture(_Layer0, place * tiling.x),
        LAYERS > 1 ? texture(_Layer1, place * tiling.y) : ABSENT,
        LAYERS > 2 ? texture(_Layer2, place * tiling.z) : ABSENT,
        LAYERS > 3 ? texture(_Layer3, place * tiling.w) : ABSENT);
    if (LAYERS == 1)
        return layers[0].rgb;

    // A layer's alpha is its relief. The highest layer shows, so stones stand out of the grass in place of fading into it.
    // Where a layer is not painted it lies flat, so ground that is drawn without it joins up.
    vec4 relief = vec4(layers[0].a, layers[1].a, layers[2].a, layers[3].a) * min(vWeights * 8.0, 1.0);
    vec4 heights = vWeights + relief * RELIEF;
    float highest = max(max(heights.x, heights.y), max(heights.z, heights.w));
    vec4 shares = max(heights - highest + BLEND, 0.0);
    return (layers * shares).rgb / dot(shares, vec4(1.0));
}

void main()
{
    vec3 light = texture(_LightMap, vPlaceUv.zw).rgb * 2.0;
    finish(ground(vPlaceUv.xy) * relit(light, vPointsFog.rgb), 1.0, 0.0, vPointsFog.w);
}
