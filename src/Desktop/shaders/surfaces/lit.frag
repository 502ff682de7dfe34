// Figures and props: a soft two-tone key light, coloured shade, a rim, and metal that mirrors an imagined horizon.
#include "fragment.glsl"

in vec4 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec4 vUvMetalGlow;
in vec3 vPoints;

const float TONE_STEP = 0.68;      // The share of the key light that arrives at once, past the terminator.
const float SHADE_RICHNESS = 0.4;  // How far shade deepens a colour in place of greying it.
const float EYE_FILL = 0.22;       // Keeps the form readable on the shaded side.
const float POINT_SHARE = 0.7;     // Figures are already fully lit, and would wash out beside a torch.
const float RIM = 0.5;
const float SHOULDER = 0.82;       // Brightness from which colours roll off in place of clipping.

// A cheap stand-in for pow(x, sharpness) on 0..1.
float lobe(float x, float sharpness)
{
    return x / (sharpness - sharpness * x + x);
}

vec3 matte(vec3 albedo, vec3 normal, float facing, float lit, float toKey, vec3 points)
{
    vec3 ambient = mix(uAmbientGround.rgb, uAmbientSky.rgb, normal.y * 0.5 + 0.5) * (1.0 - EYE_FILL + 2.0 * EYE_FILL * facing);
    vec3 key = uKeyColor.rgb * lit * mix(saturate(toKey), 1.0, TONE_STEP);
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.02));
    vec3 deepened = albedo * mix(vec3(1.0), hue, SHADE_RICHNESS * (1.0 - lit));
    return deepened * (ambient + key + points);
}

// A bright horizon between a deep sky and dark, warm ground: the contrast that makes a surface read as polished.
vec3 mirrored(vec3 direction)
{
    float height = direction.y + 0.22 * direction.x;
    vec3 horizon = uAmbientSky.rgb * 1.15 + uKeyColor.rgb * 0.85;
    vec3 zenith = uAmbientSky.rgb * 1.05 + uKeyColor.rgb * 0.12;
    vec3 ground = (uAmbientGround.rgb + uAmbientSky.rgb * 0.6 + uKeyColor.rgb * 0.25) * (0.4 - 0.45 * min(height, 0.0));
    vec3 around = mix(ground, mix(horizon, zenith, smoothstep(0.05, 0.85, height)), smoothstep(-0.2, -0.02, height));

    // Upright things such as greaves and blades see only the horizon, so a tall window on each side gives them a streak.
    float window = smoothstep(0.3, 0.08, abs(abs(direction.x + 0.1) - 0.62));
    return around + (horizon - around) * window * 0.5;
}

vec3 rollOff(vec3 color)
{
    vec3 excess = max(color - SHOULDER, 0.0);
    return min(color, SHOULDER) + excess / (1.0 + excess * 3.5);
}

void main()
{
    vec4 surface = vColor * mainTexture(vUvMetalGlow.xy);
    float metal = saturate(vUvMetalGlow.z);
    // A solid surface has no other use for its alpha, so it dims the glow: the dragon's fire sinks with its life.
    float glow = saturate(vUvMetalGlow.w) * surface.a;

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(uEye.xyz - vWorld.xyz);
    float facing = saturate(dot(normal, toEye));
    float toKey = dot(normal, uToKeyLight.xyz);
    float lit = smoothstep(-0.08, 0.3, toKey);
    vec3 points = vPoints * POINT_SHARE;
    vec3 color = matte(surface.rgb, normal, facing, lit, toKey, points);

    vec3 reflected = reflect(-toEye, normal);
    vec3 polished = surface.rgb * (mirrored(reflected) * (0.78 + 0.27 * lit) + points);
    color = mix(color, polished, metal * 0.88);

    // Crevices are painted dark, and neither highlight nor rim should reach into them.
    float exposure = saturate(dot(surface.rgb, vec3(1.1)));
    float highlight = lobe(saturate(dot(reflected, uToKeyLight.xyz)), mix(9.0, 14.0, metal));
    highlight *= highlight * lit * exposure;
    color += uKeyColor.rgb * mix(surface.rgb, vec3(1.0), 0.55) * highlight * mix(0.14, 1.25, metal);

    float rim = smoothstep(0.55, 0.95, 1.0 - facing) * saturate(normal.y * 0.7 + 0.55) * exposure;
    vec3 rimLight = mix(uAmbientSky.rgb * 1.5, uKeyColor.rgb, lit * 0.7) + points;
    color += rimLight * (surface.rgb * 0.65 + 0.35) * rim * RIM;

    color = mix(rollOff(color), surface.rgb * 1.15 + 0.1 * facing, glow);
    finish(color, surface.a, max(glow, highlight * metal * 0.3), vWorld.w);
}
