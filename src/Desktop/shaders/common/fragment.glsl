// What the fragment shaders of all surfaces share.
#include "frame.glsl"

uniform sampler2D uTexture;

out vec4 fragment;

// A see-through texture is stored multiplied by its alpha, so that filtering leaves no dark fringe.
vec4 mainTexture(vec2 uv)
{
#if defined(TEXTURED) && defined(PREMULTIPLIED)
    vec4 texel = texture(uTexture, uv);
    return vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#elif defined(TEXTURED)
    return texture(uTexture, uv);
#else
    return vec4(1.0);
#endif
}

// An opaque surface has no use for alpha, so the picture's alpha holds glow, which the bloom spreads.
void finish(vec3 color, float alpha, float glow, float fog)
{
#if defined(BLEND_OPAQUE)
    fragment = vec4(mix(color, uFogColor.rgb, fog), glow * (1.0 - fog));
#elif defined(BLEND_ALPHA)
    fragment = vec4(mix(color, uFogColor.rgb, fog), alpha);
#else
    fragment = vec4(color * (1.0 - fog), alpha);
#endif
}
