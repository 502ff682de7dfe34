// The bloom's reductions and blends. The passes are named in BloomPasses.
#include "image.glsl"

uniform sampler2D _ColorBuffer;
uniform float _Intensity;

void main()
{
    vec4 diagonal = vec4(uTexel.xy, -uTexel.xy);
#if PASS == 0
    fragment = vec4(screenBlend(picture(_ColorBuffer).rgb, source(vUv).rgb * _Intensity * BLOOM_RANGE), 0.0);
#elif PASS == 1
    fragment = vec4(picture(_ColorBuffer).rgb + source(vUv).rgb * _Intensity * BLOOM_RANGE, 0.0);
#elif PASS == 2
    fragment = (source(vUv + diagonal.xy) + source(vUv + diagonal.xw) + source(vUv + diagonal.zy) + source(vUv + diagonal.zw)) * 0.25;
#elif PASS == 3
    fragment = source(vUv) * texture(_ColorBuffer, vUv);
#elif PASS == 6
    diagonal *= 0.5;
    fragment = (source(vUv + diagonal.xy) + source(vUv + diagonal.xw) + source(vUv + diagonal.zy) + source(vUv + diagonal.zw)) * 0.25;
#elif PASS == 7
    fragment = texture(_ColorBuffer, vUv);
#elif PASS == 9
    fragment = source(vUv) * _Intensity;
#elif PASS == 10
    fragment = source(vUv);
#endif
}
