// Lava: two copies of the main texture drift against each other, and their brightness is read as heat.
#include "fragment.glsl"

uniform float _Flow = 0.02; // Texture widths a second.
uniform vec4 _Crust = vec4(0.16, 0.03, 0.03, 1.0);
uniform vec4 _Molten = vec4(1.0, 0.3, 0.03, 1.0);
uniform vec4 _Core = vec4(1.0, 0.88, 0.35, 1.0);

in vec4 vWorld;
in vec4 vColor;
in vec2 vUv;

void main()
{
    float drift = uTime * _Flow;
    float under = mainTexture(vUv * 0.43 - drift * vec2(0.3, 0.5)).r;
    float over = mainTexture(vUv + vec2(drift, 0.0) + under * 0.06).r;
    float heat = over * (0.65 + 0.6 * under) + 0.05 * sin(uTime * 1.4 + vWorld.x * 0.7 + vWorld.z);

    float molten = smoothstep(0.2, 0.55, heat);
    vec3 color = mix(mix(_Crust.rgb, _Molten.rgb, molten), _Core.rgb, smoothstep(0.55, 1.0, heat));
    finish(color * vColor.rgb, vColor.a, molten * 0.7, vWorld.w * 0.5);
}
