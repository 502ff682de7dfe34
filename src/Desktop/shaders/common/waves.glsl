// The sea's surface. It slides along x by _XOffset, and every wave fits a whole number of times into the offset's period.
#include "frame.glsl"

uniform float _XOffset = 0.0;
uniform float _WaveHeight = 0.25;

const float PER_PERIOD = TAU / 166.66667;

// Four waves at once: the sum of their heights in x, its slope along x and z in yz.
vec3 waves(vec2 place, vec4 crestsPerPeriod, vec4 alongZ, vec4 speeds, vec4 heights)
{
    vec4 alongX = crestsPerPeriod * PER_PERIOD;
    vec4 phases = (place.x + _XOffset) * alongX + place.y * alongZ + uTime * speeds;
    vec4 slopes = cos(phases) * heights;
    return vec3(dot(sin(phases), heights), dot(slopes, alongX), dot(slopes, alongZ));
}

vec3 swell(vec2 place)
{
    return waves(place, vec4(11, -7, 19, 26), vec4(0.42, 0.71, -0.33, 0.9), vec4(1.0, 1.2, 1.5, 1.9), vec4(0.42, 0.3, 0.17, 0.11));
}
