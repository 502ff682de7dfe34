// Light that streams from the sky past whatever stands before the sun. The passes are named in VeskSunShaftScript.
#include "image.glsl"

uniform sampler2D _ColorBuffer;
uniform sampler2D _Skybox;
uniform sampler2D _Depth;
uniform vec4 _SunPosition; // Viewport point, and the shafts' reach in w.
uniform vec4 _SunColor;
uniform vec4 _BlurRadius4;
uniform float _NoSkyBoxMask;

const int BLUR_TAPS = 6;
const float SAME_AS_SKY = 0.1;

vec4 sunlit(vec3 sky)
{
    return vec4(sky * clamp(_SunPosition.w - distance(_SunPosition.xy, vUv), 0.0, 1.0), 0.0);
}

void main()
{
#if PASS == 0
    fragment = vec4(screenBlend(source(vUv).rgb, texture(_ColorBuffer, vUv).rgb * _SunColor.rgb), source(vUv).a);
#elif PASS == 1
    vec2 stride = (_SunPosition.xy - vUv) * _BlurRadius4.xy;
    fragment = vec4(0.0);
    for (int tap = 0; tap < BLUR_TAPS; tap++)
        fragment += source(vUv + stride * float(tap)) / float(BLUR_TAPS);
#elif PASS == 2
    fragment = sunlit(source(vUv).rgb) * step(0.99999, texture(_Depth, vUv).r);
#elif PASS == 3
    vec3 sky = texture(_Skybox, vUv).rgb;
    float uncovered = step(distance(sky, source(vUv).rgb), SAME_AS_SKY);
    fragment = sunlit(sky * mix(luminance(sky), 1.0, _NoSkyBoxMask)) * uncovered;
#elif PASS == 4
    fragment = source(vUv) + vec4(texture(_ColorBuffer, vUv).rgb * _SunColor.rgb, 0.0);
#endif
}
