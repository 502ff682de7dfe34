// Point lights are summed for each vertex. Every mesh is fine enough for that, since its vertices carry its baked light or its paint.
#include "frame.glsl"

uniform int uPointCount;
uniform vec4 uPointPlaces[MAX_POINT_LIGHTS]; // Position, and 1 / range squared.
uniform vec4 uPointColors[MAX_POINT_LIGHTS]; // Colour, and focus.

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

// The same for scenery. Strong flashes level off, so that they colour the stage without wiping it out.
vec3 pointLightOnScenery(vec3 world)
{
    vec3 points = pointLight(world, vec3(0.0));
    return points / (1.0 + 0.7 * points);
}
