// What every full-screen pass has. PASS is the number of the pass being compiled. An image's alpha is its glow.
uniform sampler2D uTexture;
uniform vec4 uTexel; // The source's texel size in xy, the target's size in pixels in zw.

in vec2 vUv;
out vec4 fragment;

// The bloom's buffers hold a third of the light, so that eight bits can carry glow that is brighter than white.
const float BLOOM_RANGE = 3.0;

vec4 source(vec2 uv)
{
    return texture(uTexture, uv);
}

// The texel under this pixel of an image as large as the target: far cheaper in software than a filtered look-up.
vec4 unfiltered(sampler2D image)
{
    return texelFetch(image, ivec2(vUv * vec2(textureSize(image, 0))), 0);
}

float luminance(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// Anti-aliasing after the fact: where brightness steps, the picture is blurred along the step, and nowhere else.
const float LONGEST_REACH = 1.6; // Texels.
const float FAINT_STEP = 0.07;
const float CLEAR_STEP = 0.16;

float brightnessAt(sampler2D image, ivec2 texel)
{
    return luminance(texelFetch(image, clamp(texel, ivec2(0), textureSize(image, 0) - 1), 0).rgb);
}

vec4 smoothed(sampler2D image)
{
    vec2 size = vec2(textureSize(image, 0));
    ivec2 texel = ivec2(vUv * size);
    float rising = brightnessAt(image, texel + ivec2(1, 1)) - brightnessAt(image, texel + ivec2(-1, -1));
    float falling = brightnessAt(image, texel + ivec2(1, -1)) - brightnessAt(image, texel + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    float height = max(abs(along.x), abs(along.y));

    vec2 reach = along / (height + 0.001) * smoothstep(FAINT_STEP, CLEAR_STEP, height) * LONGEST_REACH * 0.5 / size;
    return (texture(image, vUv + reach) + texture(image, vUv - reach)) * 0.5;
}

// A camera's picture, pixel for pixel. When the device defines SMOOTH_EDGES, the edge filter has been left to this read.
vec4 picture(sampler2D image)
{
#ifdef SMOOTH_EDGES
    return smoothed(image);
#else
    return unfiltered(image);
#endif
}

vec3 screenBlend(vec3 a, vec3 b)
{
    return 1.0 - (1.0 - a) * (1.0 - clamp(b, 0.0, 1.0));
}

// A bell curve of nine taps, one step apart.
vec4 blurAlong(vec2 stride)
{
    return source(vUv) * 0.225
        + (source(vUv + stride) + source(vUv - stride)) * 0.175
        + (source(vUv + stride * 2.0) + source(vUv - stride * 2.0)) * 0.115
        + (source(vUv + stride * 3.0) + source(vUv - stride * 3.0)) * 0.067
        + (source(vUv + stride * 4.0) + source(vUv - stride * 4.0)) * 0.0305;
}
