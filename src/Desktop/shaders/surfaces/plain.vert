// For every surface that needs no normal and has no vertex shader of its own.
#include "vertex.glsl"

out vec4 vWorld;
out vec4 vColor;
out vec2 vUv;

void main()
{
    vWorld = project(worldPosition());
    vColor = aColor * uColor;
    vUv = tiledUv();
}
