// The inputs of every surface's vertex shader, and the way from a mesh to the screen.
#include "frame.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;

uniform vec4 uColor;
uniform vec4 uUvTransform; // Scale in xy, offset in zw.

// An affine transform is three rows, which spares software renderers a quarter of the fetches of skinning.
#ifdef SKINNED
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;
uniform vec4 uTransforms[MAX_BONES * 3];

mat3x4 boneRows(float bone)
{
    int first = int(bone) * 3;
    return mat3x4(uTransforms[first], uTransforms[first + 1], uTransforms[first + 2]);
}

mat3x4 toWorldRows()
{
    return boneRows(aBones.x) * aWeights.x + boneRows(aBones.y) * aWeights.y
         + boneRows(aBones.z) * aWeights.z + boneRows(aBones.w) * aWeights.w;
}
#else
uniform vec4 uTransforms[3];

mat3x4 toWorldRows()
{
    return mat3x4(uTransforms[0], uTransforms[1], uTransforms[2]);
}
#endif

vec3 worldPosition()
{
    return vec4(aPosition, 1.0) * toWorldRows();
}

vec2 tiledUv()
{
    return aUv * uUvTransform.xy + uUvTransform.zw;
}

// Sets the vertex's place on screen. Returns the world position, with the amount of fog in w.
vec4 project(vec3 world)
{
    gl_Position = uViewProjection * vec4(world, 1.0);
    return vec4(world, saturate(gl_Position.w * uFogRamp.x + uFogRamp.y));
}
