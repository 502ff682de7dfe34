// Anti-aliasing after the fact: where brightness steps, the picture is blurred along the step, and nowhere else.
#include "image.glsl"

const float LONGEST_REACH = 1.6; // Texels.
const float FAINT_STEP = 0.07;
const float CLEAR_STEP = 0.16;

float brightnessAt(ivec2 offset)
{
    ivec2 texel = clamp(ivec2(vUv / uTexel.xy) + offset, ivec2(0), textureSize(uTexture, 0) - 1);
    return luminance(texelFetch(uTexture, texel, 0).rgb);
}

void main()
{
    float rising = brightnessAt(ivec2(1, 1)) - brightnessAt(ivec2(-1, -1));
    float falling = brightnessAt(ivec2(1, -1)) - brightnessAt(ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    float height = max(abs(along.x), abs(along.y));

    vec2 reach = along / (height + 0.001) * smoothstep(FAINT_STEP, CLEAR_STEP, height) * LONGEST_REACH * 0.5 * uTexel.xy;
    fragment = (source(vUv + reach) + source(vUv - reach)) * 0.5;
}
