// A picture tube: scan lines, a phosphor mask, a beam that smears sideways, and darker corners.
#include "image.glsl"

uniform float _Density = 3.0; // Pixels from one scan line to the next.

void main()
{
    vec2 pixel = vUv * uTexel.zw;
    float smear = _Density * 0.25 * uTexel.x;
    vec3 color = (source(vUv - vec2(smear, 0.0)).rgb * vec3(0.7, 0.5, 0.3) + source(vUv + vec2(smear, 0.0)).rgb * vec3(0.3, 0.5, 0.7));

    // A bright beam is wider, and fills more of the gap between lines.
    float gap = abs(fract(pixel.y / _Density) - 0.5) * 2.0;
    float beam = 1.0 - gap * gap * mix(1.0, 0.55, luminance(color));

    vec3 fromPhosphor = abs(fract(pixel.x / _Density + vec3(1.0, 0.0, -1.0) / 3.0) - 0.5);
    vec3 mask = 1.08 - fromPhosphor * 0.5;

    vec2 fromCentre = vUv - 0.5;
    float corner = dot(fromCentre, fromCentre);
    fragment = vec4(color * mask * beam * (1.3 - 1.5 * corner * corner), 1.0);
}
