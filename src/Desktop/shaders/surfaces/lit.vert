#include "vertex.glsl"

out vec4 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec4 vUvMetalGlow;

void main()
{
    mat3x4 rows = toWorldRows();
    vWorld = project(vec4(aPosition, 1.0) * rows);
    vNormal = vec4(aNormal, 0.0) * rows;
    vColor = aColor * uColor;
    vUvMetalGlow = vec4(tiledUv(), aUv2);
}
