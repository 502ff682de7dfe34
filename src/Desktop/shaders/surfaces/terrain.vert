#include "vertex.glsl"
#include "point-lights.glsl"

// The camera sees the ground at a grazing angle. Drawn out in depth, its stones keep a shape on the screen.
const vec2 STRETCH = vec2(1.0, 0.55);

out vec4 vPlaceUv;
out vec4 vWeights;
out vec4 vPointsFog;

void main()
{
    vec3 world = worldPosition();
    vPlaceUv = vec4(world.xz * STRETCH, tiledUv());
    vWeights = aColor;
    vPointsFog = vec4(pointLightOnScenery(world), project(world).w);
}
