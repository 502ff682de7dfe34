// Ground: four tiling layers, weighted by the vertex colour, under a light map in which mid-grey is full light.
#include "fragment.glsl"

uniform sampler2D _LightMap;
uniform sampler2D _Layer0;
uniform sampler2D _Layer1;
uniform sampler2D _Layer2;
uniform sampler2D _Layer3;
uniform vec4 _TileSizes = vec4(4.0); // Metres, one for each layer.

in vec4 vWorld;
in vec4 vColor;
in vec2 vUv;

// The camera sees the ground at a grazing angle. Drawn out in depth, its stones keep a shape on the screen.
const vec2 STRETCH = vec2(1.0, 0.55);
const float RELIEF = 0.75;
const float BLEND = 0.09;

void main()
{
    vec2 place = vWorld.xz * STRETCH;
    vec4 tiling = 1.0 / _TileSizes;
    mat4 layers = mat4(
        texture(_Layer0, place * tiling.x),
        texture(_Layer1, place * tiling.y),
        texture(_Layer2, place * tiling.z),
        texture(_Layer3, place * tiling.w));

    // A layer's alpha is its relief. The highest layer shows, so stones stand out of the grass in place of fading into it.
    vec4 heights = vColor + vec4(layers[0].a, layers[1].a, layers[2].a, layers[3].a) * RELIEF;
    float highest = max(max(heights.x, heights.y), max(heights.z, heights.w));
    vec4 shares = max(heights - highest + BLEND, 0.0);
    vec3 ground = (layers * shares).rgb / dot(shares, vec4(1.0));

    vec3 light = texture(_LightMap, vUv).rgb * 2.0;
    finish(ground * bakedLight(light, vWorld.xyz), 1.0, 0.0, vWorld.w);
}
