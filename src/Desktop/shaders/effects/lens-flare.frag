// Four tinted ghosts of the bright image, scaled about the centre of the lens; a negative scale mirrors.
#include "image.glsl"

uniform vec4 colorA;
uniform vec4 colorB;
uniform vec4 colorC;
uniform vec4 colorD;

vec4 ghost(float scale)
{
    return source((vUv - 0.5) * scale + 0.5);
}

void main()
{
    fragment = ghost(-0.9) * colorA + ghost(-0.55) * colorB + ghost(0.65) * colorC + ghost(-0.3) * colorD;
}
