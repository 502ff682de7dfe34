#include "vertex.glsl"
#include "point-lights.glsl"

// Lets a material rest at a colour below white, so that the game can brighten it as well as darken it.
uniform float _Gain = 1.0;

out vec4 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec4 vUvMetalGlow;
out vec3 vPoints;

void main()
{
    mat3x4 rows = toWorldRows();
    vWorld = project(vec4(aPosition, 1.0) * rows);
    vNormal = vec4(aNormal, 0.0) * rows;
    vColor = aColor * uColor * vec4(vec3(_Gain), 1.0);
    vUvMetalGlow = vec4(tiledUv(), aUv2);
    vPoints = pointLight(vWorld.xyz, vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-12));
}
