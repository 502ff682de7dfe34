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
