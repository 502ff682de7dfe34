// What the renderer sets once for each camera. Colours are display values.
uniform mat4 uViewProjection;
uniform vec4 uEye;
uniform vec4 uToKeyLight;
uniform vec4 uKeyColor;
uniform vec4 uAmbientSky;
uniform vec4 uAmbientGround;
uniform vec4 uFogColor;
uniform vec4 uFogRamp; // Fog is distance * x + y.
uniform float uTime;

const float TAU = 6.2831853;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Scenery has no colour apart from its baked light, so point lights mostly strengthen that, and lift the shadows a little.
vec3 relit(vec3 baked, vec3 points)
{
    return baked + points * (baked + 0.3);
}
