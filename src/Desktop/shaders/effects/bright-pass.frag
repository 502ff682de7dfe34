// Keeps what is brighter than a threshold: one for all channels in pass 0, one each in pass 1, which also lets glow through.
#include "image.glsl"

uniform vec4 _Threshhold;

void main()
{
    vec4 color = source(vUv);
#if PASS == 0
    fragment = vec4(max(color.rgb - _Threshhold.x / BLOOM_RANGE, 0.0), 0.0);
#else
    // Squared, so that a sunlit wall only shimmers while a highlight flares.
    vec3 excess = max(color.rgb - _Threshhold.rgb, 0.0);
    fragment = vec4(excess * excess / BLOOM_RANGE + color.rgb * color.a, 0.0);
#endif
}
