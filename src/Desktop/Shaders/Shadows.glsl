// How much of the sun reaches a point. A software renderer takes every branch and pays dearly for each look at a texture,
// so without HIGH there is one look and no branch.

uniform sampler2DShadow shadowDepth;
uniform vec2 shadowSoftness; // the half-shadow's radius in the map, and the square of the map's width over its depth
uniform mat4 shadowPlace;
uniform float shadowFade; // one over the distance that shadows reach

in vec3 inShadowMap;

float sunlightAt(vec3 normal, float range)
{
#ifdef HIGH
    const int Taps = 20;
    const float GoldenAngle = 2.39996;

    // The looks follow the slope of the surface, which would otherwise shade itself.
    vec3 tilt = mat3(shadowPlace) * normal;
    vec2 slope = tilt.xy * shadowSoftness.y / max(-tilt.z, 0.15 * length(tilt.xy) * sqrt(shadowSoftness.y) + 1e-9);
    float light = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float angle = float(i) * GoldenAngle;
        vec2 offset = vec2(cos(angle), sin(angle)) * pow((float(i) + 0.5) / float(Taps), 0.7) * shadowSoftness.x;
        float depth = inShadowMap.z + dot(offset, slope) - 0.5 * length(offset) * sqrt(shadowSoftness.y);
        light += texture(shadowDepth, vec3(inShadowMap.xy + offset, depth)) / float(Taps);
    }
#else
    float light = texture(shadowDepth, inShadowMap);
#endif

    vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
    float outside = step(0.5, max(fromMiddle.x, fromMiddle.y));
    return mix(light, 1.0, clamp(outside + max(5.0 * range * shadowFade - 4.0, 0.0), 0.0, 1.0));
}
