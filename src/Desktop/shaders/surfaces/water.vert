#include "vertex.glsl"
#include "waves.glsl"

out vec4 vWorld;
out vec4 vColor;

void main()
{
    vec3 world = worldPosition();
    world.y += swell(world.xz).x * _WaveHeight;
    vWorld = project(world);
    vColor = aColor * uColor;
}
