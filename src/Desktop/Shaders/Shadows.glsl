// How much of the sun reaches a point: the lesser of what the scenery and the moving things let through.

uniform sampler2DShadow sceneryDepth;
uniform sampler2DShadow moverDepth;
uniform mat4 sceneryPlace;
uniform mat4 moverPlace;
uniform vec4 shadowTexels; // xy: a texel of each map in the world, zw: in the map
uniform float shadowDistance;

float sunThrough(sampler2DShadow depth, mat4 place, vec3 point, float texel)
{
    vec3 at = (place * vec4(point, 1.0)).xyz;
    vec2 fromMiddle = abs(at.xy - 0.5);
    float light = 1.0;
    if (max(fromMiddle.x, fromMiddle.y) < 0.5)
    {
#ifdef HIGH
        const int Taps = 12;
        const float GoldenAngle = 2.39996;
        light = 0.0;
        for (int i = 0; i < Taps; i++)
        {
            vec2 spiral = vec2(cos(float(i) * GoldenAngle), sin(float(i) * GoldenAngle)) * sqrt((float(i) + 0.5) / float(Taps));
            light += textureLod(depth, vec3(at.xy + spiral * texel * 2.6, at.z), 0.0) / float(Taps);
        }
#else
        light = textureLod(depth, at, 0.0);
#endif
    }

    return light;
}

float sunlightAt(vec3 point, vec3 normal, float range)
{
    // Looking up a point a little off the surface keeps it from shading itself.
#ifdef HIGH
    const float Lift = 3.2;
#else
    const float Lift = 1.5;
#endif
    float light = 1.0;
    if (range < shadowDistance)
    {
        light = min(
            sunThrough(sceneryDepth, sceneryPlace, point + normal * (Lift * shadowTexels.x), shadowTexels.z),
            sunThrough(moverDepth, moverPlace, point + normal * (Lift * shadowTexels.y), shadowTexels.w));
        light = mix(1.0, light, clamp(5.0 - 5.0 * range / shadowDistance, 0.0, 1.0));
    }

    return light;
}
