// What the fragment shaders of all surfaces share.
#include "frame.glsl"

uniform sampler2D uTexture;
uniform int uPointCount;
uniform vec4 uPointPlaces[MAX_POINT_LIGHTS]; // Position, and 1 / range squared.
uniform vec4 uPointColors[MAX_POINT_LIGHTS]; // Colour, and focus.

out vec4 fragment;

// The main texture is stored multiplied by its alpha, so that filtering leaves no dark fringe.
vec4 mainTexture(vec2 uv)
{
#ifdef TEXTURED
    vec4 texel = texture(uTexture, uv);
    return vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    return vec4(1.0);
#endif
}

// The light of the nearby point lights. A zero normal takes it from every side alike.
vec3 pointLight(vec3 world, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uPointCount; i++)
    {
        vec3 toLight = uPointPlaces[i].xyz - world;
        float squared = dot(toLight, toLight);
        float spent = squared * uPointPlaces[i].w;
        float reach = saturate(1.0 - spent);
        float facing = saturate(0.55 + 0.6 * dot(normal, toLight) * inversesqrt(squared + 0.01));
        sum += uPointColors[i].rgb * (reach * reach * facing / (1.0 + uPointColors[i].w * spent));
    }
    return sum;
}

// Scenery has no colour apart from its baked light, so point lights mostly strengthen that, and lift the shadows a little.
vec3 bakedLight(vec3 baked, vec3 world)
{
    // Strong flashes level off, so that they colour the stage without wiping it out.
    vec3 points = pointLight(world, vec3(0.0));
    return baked + points / (1.0 + 0.7 * points) * (baked + 0.3);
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
