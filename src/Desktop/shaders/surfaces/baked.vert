#include "vertex.glsl"

// Metres that the wind moves a vertex whose second coordinates have x = 1. Their y is glow.
uniform float _Sway = 0.08;

out vec4 vWorld;
out vec4 vColor;
out vec3 vUvGlow;

void main()
{
    vec3 world = worldPosition();
#ifdef CUTOUT
    float gust = sin(uTime * 1.3 + world.x * 0.45 + world.z * 0.3) + 0.4 * sin(uTime * 3.1 + world.x * 1.9 + world.y);
    world += vec3(1.0, 0.0, 0.35) * (gust * aUv2.x * _Sway);
#endif
    vWorld = project(world);
    vColor = aColor * uColor * vec4(2.0, 2.0, 2.0, 1.0);
    vUvGlow = vec3(tiledUv(), aUv2.y);
}
