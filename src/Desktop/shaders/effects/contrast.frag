// A gentle S-curve and a little more colour.
#include "image.glsl"

void main()
{
    vec3 color = unfiltered(uTexture).rgb;
    color = mix(color, color * color * (3.0 - 2.0 * color), 0.28);
    fragment = vec4(mix(vec3(luminance(color)), color, 1.06), 1.0);
}
