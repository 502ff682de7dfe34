// Water: deep in the troughs, clear on the crests, the sky at grazing angles, and glints of the key light.
#include "fragment.glsl"
#include "waves.glsl"

uniform vec4 _Deep = vec4(0.03, 0.22, 0.38, 1.0);
uniform vec4 _Shallow = vec4(0.1, 0.56, 0.62, 1.0);
uniform vec4 _Reflection = vec4(0.66, 0.82, 0.94, 1.0);
uniform vec4 _Foam = vec4(0.92, 0.97, 1.0, 0.8); // Alpha is its amount.
uniform vec4 _ToMoon = vec4(0.0, 1.0, 0.0, 0.0);   // A low moon in the sky's picture, and the colour of its path on the water.
uniform vec4 _MoonPath = vec4(0.0);

in vec4 vWorld;
in vec4 vColor;
in vec3 vPoints;

void main()
{
    vec3 toEye = uEye.xyz - vWorld.xyz;
    float nearness = inversesqrt(dot(toEye, toEye));
    toEye *= nearness;

    // The swell bends the ripples, which hides their regularity; they fade before they are small enough to shimmer.
    vec3 large = swell(vWorld.xz);
    vec3 ripples = waves(vWorld.xz + large.yz * 1.4, vec4(61, -83, 127, -173), vec4(2.9, 2.1, -4.3, 5.9), vec4(2.1, 2.6, 3.3, 3.9),
        vec4(0.36, 0.3, 0.2, 0.14)) * saturate(nearness * 30.0);
    vec2 slope = large.yz * 0.3 + ripples.yz * 0.06;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    float height = large.x + ripples.x * 0.4;
    float grazing = 1.0 - saturate(dot(normal, toEye));
    grazing *= grazing;
    vec3 color = mix(_Deep.rgb, _Shallow.rgb, saturate(height * 0.45 + 0.5));
    color = mix(color, _Reflection.rgb, grazing * grazing * grazing * 0.6);
    color = mix(color, _Foam.rgb, smoothstep(0.78, 0.92, height) * _Foam.a);

    vec3 mirrored = reflect(-toEye, normal);
    float aside = (mirrored.x - _ToMoon.x) * 16.0 + slope.x * 7.0;
    color += _MoonPath.rgb * saturate(1.0 - aside * aside) * smoothstep(0.3, 0.05, abs(mirrored.y - _ToMoon.y));

    float glint = smoothstep(0.975, 0.995, dot(mirrored, uToKeyLight.xyz));
    finish(relit(color * vColor.rgb, vPoints) + uKeyColor.rgb * glint, vColor.a, glint, vWorld.w);
}
