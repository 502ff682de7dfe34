// Colour fringes that grow toward the corners. The passes are named in EffectVignetScript.
#include "image.glsl"

uniform float _ChromaticAberration;
uniform float _AxialAberration;
uniform float _Luminance;
uniform vec4 _BlurDistance;

void main()
{
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre);
    fragment = source(vUv);
#if PASS == 1
    fragment.g = source(vUv - uTexel.xy * _ChromaticAberration * fromCentre * corner).g;
#elif PASS == 2
    // Red and blue go out of focus, the more so the sharper the contrast around them.
    vec4 reach = _BlurDistance.xxyy * uTexel.xyxy * max(_AxialAberration, _ChromaticAberration * corner);
    vec3 blurred = (source(vUv + reach.xy) + source(vUv + reach.xw) + source(vUv + reach.zy) + source(vUv + reach.zw)).rgb * 0.25;
    float contrast = luminance(abs(blurred - fragment.rgb));
    fragment.rb = mix(fragment.rb, blurred.rb, clamp(contrast * min(_Luminance, 1e6), 0.0, 1.0));
#endif
}
