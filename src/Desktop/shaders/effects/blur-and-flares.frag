// The bloom's blur and its anamorphic streaks. The passes are named in BloomPasses.
#include "image.glsl"

uniform vec4 _Offsets;
uniform vec4 _Threshhold;
uniform vec4 _TintColor;
uniform float _StretchWidth;
uniform float _Saturation;

void main()
{
#if PASS == 1
    vec2 stride = _Offsets.xy * _StretchWidth;
    fragment = source(vUv);
    for (float tap = 1.0; tap <= 3.0; tap++)
        fragment = max(fragment, max(source(vUv + stride * tap), source(vUv - stride * tap)) * (1.0 - 0.08 * tap));
#elif PASS == 2
    vec2 across = vec2(-_Offsets.y, _Offsets.x) * uTexel.xy;
    vec3 color = (source(vUv) * 2.0 + source(vUv + across) + source(vUv - across)).rgb * 0.25;
    color = max(color - _Threshhold.x / BLOOM_RANGE, 0.0) * _Threshhold.y;
    fragment = vec4(mix(vec3(luminance(color)), color, _Saturation), 0.0);
#elif PASS == 3
    fragment = source(vUv) * _TintColor;
#elif PASS == 4
    fragment = blurAlong(_Offsets.xy);
#endif
}
