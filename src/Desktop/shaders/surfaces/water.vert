#include "vertex.glsl"
#include "point-lights.glsl"
#include "waves.glsl"

out vec4 vWorld;
out vec4 vColor;
out vec3 vPoints;

void main()
{
    vec3 world = worldPosition();
    world.y += swell(world.xz).x * _WaveHeight;
    vWorld = project(world);
    vColor = aColor * uColor;
    vPoints = pointLightOnScenery(world);
}
