// Colours a surface: glossy plastic under sun and sky with LIT, plain colour without. The result has premultiplied alpha.

in vec3 fromEye;
in vec4 paint;
in vec4 face;
out vec4 result;

uniform sampler2D picture;
uniform vec3 skyHorizon;
uniform vec2 hazeRange; // start, and one over its depth
uniform vec3 material;  // gloss, hazy, opaque

#ifdef LIT
in vec4 facing;

uniform vec3 toSun;
uniform vec3 toLamp;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 skyTop;
uniform float studReach;

#include Moulding.glsl
#include Shadows.glsl

const int Studded = 1, Staggered = 2, Matte = 4, Metal = 8, Glow = 16;

// A cheap stand-in for pow(x, sharpness) with x in 0..1.
float lobe(float x, float sharpness)
{
    float fall = 1.0 / (1.0 + 0.35 * sharpness * (1.0 - x));
    return fall * fall * fall;
}

// Returns the light that the surface scatters, and in `shine` what it mirrors. Both are linear.
vec3 lightUp(vec3 albedo, float range, out vec3 shine)
{
    int finish = int(facing.w + 0.5);
    vec3 level = normalize(gl_FrontFacing ? facing.xyz : -facing.xyz);
    vec3 toEye = fromEye / -range;
    vec3 normal = level;
    Relief relief = Relief(vec3(0.0, 0.0, 1.0), 1.0, 1.0);

#if !defined(STUDS) && !defined(TEXTURED)
    // The directions in which the face's coordinates run, found from how they change across the screen.
    vec2 stepX = dFdx(face.xy), stepY = dFdy(face.xy);
    vec3 alongX = dFdx(fromEye), alongY = dFdy(fromEye);
    float hand = stepX.x * stepY.y < stepX.y * stepY.x ? -1.0 : 1.0;
    vec3 u = alongX * stepY.y - alongY * stepX.y;
    vec3 v = alongY * stepX.x - alongX * stepY.x;
    mat3 frame = mat3(u * (hand * inversesqrt(dot(u, u) + 1e-30)), v * (hand * inversesqrt(dot(v, v) + 1e-30)), level);
    vec2 pixel = sqrt(stepX * stepX + stepY * stepY) + 1e-5;

    addSeams(relief, face.xy, face.zw, (finish & Staggered) != 0, pixel);
#ifdef STUDDED
    if ((finish & Studded) != 0)
    {
        addStuds(relief, face.xy, toEye * frame, toSun * frame, pixel, range < studReach - 0.3);
    }
#endif

    normal = normalize(frame * relief.normal);
#endif

    float sun = relief.sun * sunlightAt(level, range);
    sun *= clamp(dot(level, toSun) * 8.0 + 0.2, 0.0, 1.0);
    float square = max(dot(normal, toEye), 0.0);
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (0.84 + 0.5 * square * square);
    vec3 light = ambient + sunLight * (sun * max(dot(normal, toSun), 0.0));

    bool metal = (finish & Metal) != 0;
    float gloss = material.x * ((finish & Matte) != 0 ? 0.12 : 1.0);
    vec3 mirrored = 2.0 * square * normal - toEye;
    float glint = max(dot(mirrored, toSun), 0.0);

    // Gloss shows on what is round: a highlight would bleach a flat roof all over, and far away it would only twinkle.
    // A broad lamp at the height of the horizon gives upright cylinders and edges the gleam that a high sun cannot.
    vec3 turning = fwidth(level);
    float roundness = min(1.0, 0.12 + 300.0 * (turning.x + turning.y + turning.z) + dot(relief.normal.xy, relief.normal.xy));
    float gleam = (0.3 + 0.7 * sun) * 0.3 * lobe(max(dot(mirrored, toLamp), 0.0), 16.0);
    float highlight = roundness * (sun * (1.5 * lobe(glint, 70.0) + 0.09 * glint * glint * glint) + gleam) / (0.8 + 0.0025 * range * range);

    vec3 sky = mix(skyHorizon, skyTop, clamp(mirrored.y * 0.9, 0.0, 1.0));
    vec3 world = mix(groundLight * 0.4, sky * sky, clamp(mirrored.y * 4.0 + 0.7, 0.0, 1.0));
    float grazing = (1.0 - square) * (1.0 - square);
    float mirror = metal ? 0.55 : 0.018 + 0.1 * grazing * grazing;

    vec3 linear = albedo * albedo;
    float shade = relief.shade * relief.shade;
    shine = gloss * shade * (world * mirror + sunLight * highlight) * (metal ? 1.5 * linear + 0.1 : vec3(1.0));
    return linear * shade * ((finish & Glow) != 0 ? vec3(1.25) : light * (metal ? 0.5 : 1.0));
}
#endif

void main()
{
    vec4 colour = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, face.xy);
    vec4 printed = vec4(paint.rgb * (1.0 - texel.a) + texel.rgb, 1.0);
    colour = material.z > 0.5 ? printed : paint * vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    colour.a = max(colour.a, material.z);
    float range = length(fromEye);

#ifdef LIT
    vec3 shine;
    vec3 scattered = lightUp(colour.rgb, range, shine);

    // Glass hides more of what is behind it where it shines.
    colour.a = min(1.0, colour.a * (1.0 + 2.5 * shine.g));
    colour.rgb = sqrt(scattered + shine * (2.5 - 1.5 * material.z));
#endif

    float depth = clamp((range - hazeRange.x) * hazeRange.y, 0.0, 1.0) * material.y;
    colour.rgb = mix(min(colour.rgb, 1.0), skyHorizon, depth * (1.6 - 0.6 * depth));
    result = vec4(colour.rgb, 1.0) * colour.a;
}
