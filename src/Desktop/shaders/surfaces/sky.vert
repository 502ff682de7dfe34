// One triangle that covers the picture at the far plane.
#include "frame.glsl"

uniform mat4 uScreenToDirection;

out vec3 vDirection;

void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2) * 2.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    vDirection = (uScreenToDirection * vec4(corner, 1.0, 0.0)).xyz;
}
