// A gradient, and over it the main texture as a panorama around the horizon.
#include "fragment.glsl"

uniform vec4 uColor;
uniform float _Rotation = 0.0; // Degrees about the vertical.
uniform vec4 _Zenith = vec4(0.25, 0.48, 0.86, 1.0);
uniform vec4 _Horizon = vec4(0.76, 0.86, 0.95, 1.0);
uniform float _Repeats = 2.0;  // Times that the panorama goes around.
uniform float _Bottom = -0.1;  // The slopes (rise over run) at which its lower and upper edges are seen.
uniform float _Top = 0.5;

in vec3 vDirection;

void main()
{
    float slope = vDirection.y * inversesqrt(dot(vDirection.xz, vDirection.xz));
    vec3 color = mix(_Horizon.rgb, _Zenith.rgb, sqrt(saturate(slope * 2.5)));
#ifdef TEXTURED
    float turn = atan(vDirection.x, vDirection.z) / TAU + _Rotation / 360.0;
    vec2 uv = vec2(fract(turn * _Repeats), clamp((slope - _Bottom) / (_Top - _Bottom), 0.004, 0.996));
    vec4 panorama = textureLod(uTexture, uv, 0.0);
    color = color * (1.0 - panorama.a) + panorama.rgb;
#endif
    fragment = vec4(color * uColor.rgb, 0.0);
}
