// Darkens the corners, and blends them toward a blurred copy.
#include "image.glsl"

uniform sampler2D _VignetteTex;
uniform float _Intensity;
uniform float _Blur;

void main()
{
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    vec4 color = mix(source(vUv), texture(_VignetteTex, vUv), clamp(_Blur * corner, 0.0, 1.0));
    fragment = color * max(1.0 - corner * _Intensity, 0.0);
}
