// A soft ring on a quad, which fades as it spreads.
#include "fragment.glsl"

uniform float _Radius = 0.0;
uniform float _Strength = 1.0;
uniform float _Width = 0.1;

in vec4 vColor;
in vec2 vUv;

void main()
{
    float fromCrest = abs(length(vUv * 2.0 - 1.0) - _Radius);
    float cover = (1.0 - smoothstep(0.0, _Width, fromCrest)) * _Strength * (1.0 - _Radius);
    finish(vColor.rgb, vColor.a * saturate(cover), 0.0, 0.0);
}
