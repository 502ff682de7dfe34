// Lava: the main texture's red is heat. It drifts, and a slow swell bends it and makes it glow and dim in patches.
#include "fragment.glsl"

uniform float _Flow = 0.012; // Texture widths a second.
uniform vec4 _Crust = vec4(0.22, 0.04, 0.06, 1.0);
uniform vec4 _Molten = vec4(0.96, 0.24, 0.02, 1.0);
uniform vec4 _Core = vec4(1.0, 0.84, 0.26, 1.0);

in vec4 vWorld;
in vec4 vColor;
in vec2 vUv;

void main()
{
    // Two crossing triangle waves, eased: cheaper than sines or a second look at the texture.
    vec2 waves = abs(fract(vec2(vWorld.x + vWorld.z, vWorld.x - vWorld.z + vWorld.y) * 0.13 + uTime * vec2(0.11, -0.08)) * 2.0 - 1.0);
    waves = waves * waves * (3.0 - 2.0 * waves) - 0.5;
    float heat = mainTexture(vUv + vec2(uTime * _Flow, 0.0) + waves * 0.025).r * (1.0 + 0.18 * (waves.x + waves.y));

    float molten = smoothstep(0.1, 0.5, heat);
    vec3 color = mix(mix(_Crust.rgb, _Molten.rgb, molten), _Core.rgb, smoothstep(0.45, 0.95, heat));
    finish(color * vColor.rgb, vColor.a, molten * 0.45, vWorld.w * 0.25);
}
