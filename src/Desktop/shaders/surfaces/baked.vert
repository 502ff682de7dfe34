#include "vertex.glsl"
#include "point-lights.glsl"

// Metres that the wind moves a vertex whose second coordinates have x = 1. Their y is glow.
uniform float _Sway = 0.08;

out vec4 vLight;
out vec4 vUvGlowFog;

void main()
{
    vec3 world = worldPosition();
#ifdef CUTOUT
    float gust = sin(uTime * 1.3 + world.x * 0.45 + world.z * 0.3) + 0.4 * sin(uTime * 3.1 + world.x * 1.9 + world.y);
    world += vec3(1.0, 0.0, 0.35) * (gust * aUv2.x * _Sway);
#endif
    vec4 baked = aColor * uColor;
    vLight = vec4(relit(baked.rgb * 2.0, pointLightOnScenery(world)), baked.a);
    vUvGlowFog = vec4(tiledUv(), aUv2.y, project(world).w);
}
